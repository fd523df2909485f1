/*
 * Resolves the category and name texts of a store product to enum members and indexes the product
 * by name.
 */
namespace Quorvane.Statics;

/// <summary>One real-money product of the store's catalogue.</summary>
public sealed class IAPProduct : Data
{
    private static readonly Dictionary<EProductName, IAPProduct> _byName = [];

    public string category = "";
    public string product_name = "";

    public EProductCategory ProductCategoryEnum { get; private set; }
    public EProductName ProductNameEnum { get; private set; }

    public static IAPProduct? GetIAPProductByName(EProductName productName) => _byName.GetValueOrDefault(productName);

    public override void ParseJson()
    {
        ProductCategoryEnum = Named<EProductCategory>(category);
        ProductNameEnum = Named<EProductName>(product_name);
        // The last row with a name wins. Names must match a member exactly, case included:
        // "gem100" gives gem100, while "Gem100" gives Unknown and files the row under that.
        _byName[ProductNameEnum] = this;
    }

    // Enum.TryParse alone would also take numbers and lists.
    private static T Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;
}
