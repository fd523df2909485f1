/*
 * Builds one ability popup from the skin's parts: a progress bar on top, a scrolling list of tiles
 * and a row of buttons along the bottom. Build lays out the popup and AddAbility makes one tile,
 * handing back its buy button so that the caller can vary its state.
 */
namespace Tarnholt.Playtest;

/// <summary>A sample popup with a scrolling list, which is also the example to copy for a new view.</summary>
public sealed class PopupSheet : Sheet
{
    public override void Build(SheetPage page)
    {
        page.Canvas.AddBackdrop("#8FCB5A");
        var popup = page.Canvas.AddPopup("Abilities", 960, 1400);

        // The fill and the caption are set separately and must agree: 13 / 20 = 0.65.
        var tier = popup.Body.AddBar(SkinColor.Blue, 880, 60, filled: 0.65f);
        tier.Track.At(Alignment.TopCenter, y: 8);
        tier.Text.Text = "13 / 20";

        var list = popup.Body.AddInset().Fill(0, 150, 0, 92).AddScrollList().Content;
        AddAbility(list, EAbilityType.Power, "Power", "250").AddRedDot();
        AddAbility(list, EAbilityType.Capacity, "Capacity", "1.50k");
        AddAbility(list, EAbilityType.Speed, "Speed", "12.40k").Interactable = false;
        // The cover is reached through the button's parent, since AddAbility returns nothing but
        // the button.
        AddAbility(list, EAbilityType.HP, "Health", "900").Transform.Parent?.AddLockCover();
        AddAbility(list, EAbilityType.Critical_Chance, "Critical chance", "75");
        AddAbility(list, EAbilityType.Attack_Speed, "Attack speed", "75");

        var buttons = popup.Body.AddRow(spacing: 40).AlongBottom(120);
        buttons.AddVideoButton("Free");
        buttons.AddButton("Evolve", SkinColor.Gold);
        page.Run(0.5f);
    }

    private static Button AddAbility(RectTransform list, EAbilityType type, string title, string price)
    {
        var row = list.AddTile(840, 190);
        // The enum member's name is part of the icon's path, so renaming a member such as
        // Critical_Chance changes which picture is looked up.
        row.AddFrame(SkinColor.Blue, 146, 146)
            .At(Alignment.MiddleLeft, 20, 4)
            .AddIcon($"Icons/Ability/{type}", 112)
            .At(0, 4);
        row.AddLabel(title, TextStyle.Heading)
            .Sized(360, 56)
            .At(Alignment.TopLeft, 186, 22)
            .Aligned(Alignment.MiddleLeft);

        var change = row.AddRow(10, Alignment.MiddleLeft).Sized(360, 56).At(Alignment.BottomLeft, 186, 40);
        change.AddWord("24", TextStyle.Body);
        change.AddIcon("Icons/ArrowRight", 40);
        change.AddWord("28", TextStyle.Gain);

        // The button gets no caption because the price with its icon is added as its content.
        var buy = row.AddButton(null).Sized(270, 120).At(Alignment.MiddleRight, 22, 4);
        buy.AddPrice("Icons/Meat", price, TextStyle.Caption with { Size = 40 });
        return buy;
    }
}
