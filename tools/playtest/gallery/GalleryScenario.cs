/*
 * Draws each wanted sheet in turn: Build fills a fresh page, then Finish takes a picture if Build
 * took none. Without names on the command line, the whole catalog is drawn.
 */
namespace Tarnholt.Playtest;

/// <summary>Draws the content on sheets, for looking at.</summary>
public sealed class GalleryScenario : Scenario
{
    public override string Summary => "models, icons and screens on sheets; use with --shots DIR and --only NAMES";

    public override void Play(Tester tester)
    {
        var sheets = Catalog.Of<Sheet>();
        var wanted = tester.Options.Only.Count > 0 ? tester.Options.Only.Select(Catalog.NameOf<Sheet>) : sheets.Keys;
        foreach (var name in wanted)
        {
            // Names are checked as they are reached, so sheets listed before an unknown one are
            // already drawn.
            if (!sheets.TryGetValue(name, out var sheet))
                throw new ScenarioFailure($"There is no sheet '{name}'. There are: {string.Join(", ", sheets.Keys)}.");
            tester.Stage(() => { });
            var page = new SheetPage(tester, name);
            sheet.Build(page);
            page.Finish();
            tester.Figures["sheets"] = tester.Figures.GetValueOrDefault("sheets") + 1;
        }
    }
}
