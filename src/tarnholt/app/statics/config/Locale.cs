/*
 * Carries one text's translations, a column per language, and picks one on request. The Locale
 * extension method fetches the row by key, calls In with the app's language and then turns each
 * written \n into a real line break.
 */
namespace Quorvane.Statics;

/// <summary>One text in every supported language, found by key.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    /// <summary>
    /// The Indonesian column; the underscore keeps it apart from the id inherited from Data.
    /// </summary>
    public string id_ = "";

    /// <summary>The column for a language; the key itself for a language that has none.</summary>
    public string In(ELanguage language) =>
        language switch
        {
            ELanguage.English => en,
            ELanguage.Japanese => ja,
            ELanguage.Korean => ko,
            ELanguage.ChineseSimplified => zh_simp,
            ELanguage.ChineseTraditional => zh_trad,
            ELanguage.German => de,
            ELanguage.French => fr,
            ELanguage.Spanish => es,
            ELanguage.Thai => th,
            ELanguage.Indonesian => id_,
            ELanguage.Portuguese => po,
            ELanguage.Arabic => ar,
            ELanguage.Turkish => tu,
            ELanguage.Italian => it,
            _ => key,
        };
}
