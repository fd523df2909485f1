/*
 * Registers icons under the paths by which they are looked up, made from a small set of base
 * drawings. The tables map an enum value to a drawing name, and RegisterAll turns each entry into
 * an alias or a badged picture. RegisterVariants adds the recoloured, greyed and combined drawings
 * that some of the tables name, such as Key_Gold and Run. Each registration hands over a factory
 * that reads its source drawings when it runs.
 */
namespace Tarnholt.Content;

/// <summary>The icons of currencies, abilities, buffs and quests, under the paths that the game and its tables use.</summary>
internal static class IconPictures
{
    /// <summary>
    /// Recoloring matches by exact text, so these must be written just as in the drawing, with six
    /// capital hex digits. The replacement lists pair with them by position and must be at least as
    /// long.
    /// </summary>
    private static readonly string[] Steel = ["#F1F6FA", "#C3CEDA", "#8E9DB2"];

    // The egg icon is the plainest egg of the nests; the others take the colours of their shells in the world.
    private static readonly string[] Shell = ["#FFFFFF", "#FFDDB0", "#E0B888", "#D8703A"];

    // A name is a drawing in "Icons"; "Meat+Plus" is the first with the second as a badge in its corner.
    private static readonly Dictionary<ECurrencyType, string> Currencies = new()
    {
        [ECurrencyType.Meat] = "Meat",
        [ECurrencyType.Amber] = "Amber",
        [ECurrencyType.Gem] = "Gem",
        [ECurrencyType.Ads] = "Video",
        [ECurrencyType.Key_A] = "Key",
        [ECurrencyType.Key_B] = "Key_Gold",
        [ECurrencyType.USD] = "Coin",
    };

    /// <summary>
    /// The key's name becomes part of the path, as in Icons/Ability/Power, so renaming an enum
    /// value moves its icon.
    /// </summary>
    private static readonly Dictionary<EAbilityType, string> Abilities = new()
    {
        [EAbilityType.Power] = "Claw",
        [EAbilityType.Capacity] = "Bag",
        [EAbilityType.Speed] = "Run",
        [EAbilityType.HP] = "Heart",
        [EAbilityType.Critical_Chance] = "Target",
        [EAbilityType.Attack_Speed] = "Jaws+Bolt",
        [EAbilityType.Attack_Count] = "Combo",
        [EAbilityType.Nimble_Step] = "Feather",
        [EAbilityType.Sharp_Teeth] = "Tooth",
        [EAbilityType.Strong_Body] = "Weight",
        [EAbilityType.Extra_Capacity] = "Crate+Plus",
        [EAbilityType.Deboning_Ability] = "Bone+Meat",
        [EAbilityType.Critical_Damage] = "Burst",
        [EAbilityType.Heavy_Leather] = "Shield",
        [EAbilityType.Gun_Damage] = "Bullet",
        [EAbilityType.Exp_Bonus] = "Exp+Plus",
        [EAbilityType.Gun_Speed] = "Gun+Bolt",
        [EAbilityType.HP_Regen] = "Potion",
    };

    /// <summary>
    /// These names go straight into collages and are never split, so a plus sign has no meaning
    /// here.
    /// </summary>
    private static readonly Dictionary<ERVBuffType, string> Buffs = new()
    {
        [ERVBuffType.MeatAmount] = "Meat",
        [ERVBuffType.AttackDamage] = "Claw",
        [ERVBuffType.Exp] = "Exp",
        [ERVBuffType.Speed] = "Run",
        [ERVBuffType.CargoCapacity] = "Bag",
    };

    /// <summary>
    /// Conditions and rewards are registered under the same Quest/Icon folder, so no name may occur
    /// in both tables.
    /// </summary>
    private static readonly Dictionary<GlobalEventType, string> QuestConditions = new()
    {
        [GlobalEventType.GatherStone] = "Stones",
        [GlobalEventType.Kill] = "Skull",
        [GlobalEventType.Collect] = "Bag",
        [GlobalEventType.Upgrade] = "ArrowUp",
        [GlobalEventType.Move] = "Flag",
        [GlobalEventType.Hire] = "Raptor+Plus",
        [GlobalEventType.DestroyObject] = "Hammer",
        [GlobalEventType.ReceiveQuest] = "Scroll+Exclamation",
        [GlobalEventType.CompleteQuest] = "Scroll+Check",
        [GlobalEventType.Kill_SpecificEnemy] = "Skull+Target",
        [GlobalEventType.Collect_SpecificObject] = "Crate+Target",
        [GlobalEventType.GetMeat] = "Meat+Plus",
        [GlobalEventType.GetAmber] = "Amber+Plus",
        [GlobalEventType.GetJem] = "Gem+Plus",
        [GlobalEventType.SpendMeat] = "Meat+Minus",
        [GlobalEventType.SpendAmber] = "Amber+Minus",
        [GlobalEventType.SpendJem] = "Gem+Minus",
        [GlobalEventType.OpenEgg] = "Egg",
        [GlobalEventType.Open10Egg] = "Nest",
        [GlobalEventType.ActivateBuff] = "Bolt",
    };

    // The eight stones are drawings of their own.
    private static readonly Dictionary<EQuestRewardType, string> QuestRewards = new()
    {
        [EQuestRewardType.Meat] = "Meat",
        [EQuestRewardType.Exp] = "Exp",
        [EQuestRewardType.Amber] = "Amber",
        [EQuestRewardType.Gem] = "Gem",
        [EQuestRewardType.Key_A] = "Key",
        [EQuestRewardType.Key_B] = "Key_Gold",
    };

    public static void Register()
    {
        RegisterVariants();
        // Currencies are filed by their number and not by their name, so renumbering the enum
        // changes these paths.
        RegisterAll(Currencies, type => $"Icons/Currency_{(int)type}");
        RegisterAll(Abilities, type => $"Icons/Ability/{type}");
        RegisterAll(QuestConditions, type => $"Quest/Icon/{type}");
        RegisterAll(QuestRewards, type => $"Quest/Icon/{type}");
        foreach (var (type, icon) in Buffs)
        {
            // Each call registers two paths, so a buff gets four: Speed gives Speed_Ingame_ICN and
            // Speed_PopUp_ICN, each with _Activated and _Deactivated.
            RegisterBuff($"RVBuff/{type}_Ingame_ICN", () => Badged(icon, "ArrowUp"));
            RegisterBuff($"RVBuff/{type}_PopUp_ICN", () => Medal(icon));
        }
        // The finished quest's background is the common tile with its two cream shades turned
        // green.
        Drawing.Register(
            "Quest/BG/Quest_Complete_BG",
            () => Drawing.Of("UI/Tile").Recolored(["#FFFCF2", "#EAD7AE"], ["#D4F5A8", "#8FD45C"])
        );
    }

    private static void RegisterVariants()
    {
        Recolor("Key", "Gold", Steel, SkinColor.Gold.Shades());
        Drawing.Alias("Icons/Egg_Bronze", "Icons/Egg");
        // Colours are swapped by position: #FFDDB0 becomes #E6EEF8, while white is paired with
        // white and stays.
        Recolor("Egg", "Silver", Shell, ["#FFFFFF", "#E6EEF8", "#B9C8DC", "#6F9AD9"]);
        Recolor("Egg", "Gold", Shell, ["#FFF6C8", "#FFD23F", "#E0A92A", "#FF7A2E"]);
        Drawing.Register("Icons/Star_Empty", () => Icon("Star").Greyed());
        // The slash is added after the greying, so it keeps its own colour.
        foreach (var option in (string[])["Sound", "Music", "Haptic"])
            Drawing.Register($"Icons/{option}_Off", () => Icon(option).Greyed().WithSlash());

        // A piece of 128 centred at 64, 64 fills the whole square. The clockwise quarter turn
        // makes the upward arrow point right.
        Combine("ArrowRight", new Drawing.Piece("Icons/ArrowUp", 64, 64, 128, 90));
        Combine("ChevronLeft", new Drawing.Piece("Icons/Chevron", 64, 64, 128, 180));
        // The first piece lies at the back, so the foot is drawn over the wind.
        Combine("Run", new("Icons/Wind", 50, 76, 100), new("Icons/Foot", 76, 62, 108, 28));
        Combine("Upgrade", new("Icons/Raptor", 56, 58, 112), new("Icons/ArrowUp", 95, 92, 72));
        Combine(
            "Stones",
            new("Quest/Icon/Stone_03", 64, 40, 78),
            new("Quest/Icon/Stone_02", 37, 88, 72, -10),
            new("Quest/Icon/Stone_01", 91, 88, 72, 10)
        );

        static void Combine(string name, params Drawing.Piece[] pieces) =>
            Drawing.Register($"Icons/{name}", () => Drawing.Collage(128, pieces));

        // The name and the variant form the path: Key and Gold give Icons/Key_Gold, which the
        // currency and reward tables refer to.
        static void Recolor(string name, string variant, string[] from, string[] to) =>
            Drawing.Register($"Icons/{name}_{variant}", () => Icon(name).Recolored(from, to));
    }

    private static void RegisterAll<T>(Dictionary<T, string> icons, Func<T, string> pathOf)
        where T : Enum
    {
        foreach (var (key, icon) in icons)
        {
            // Only a name of exactly two parts is badged: "Jaws+Bolt" becomes Jaws with Bolt in
            // the corner. Anything else, even a name with two plus signs, is taken whole as the
            // name of one drawing.
            if (icon.Split('+') is [var main, var badge])
                Drawing.Register(pathOf(key), () => Badged(main, badge));
            else
                Drawing.Alias(pathOf(key), $"Icons/{icon}");
        }
    }

    private static void RegisterBuff(string path, Func<Drawing> draw)
    {
        Drawing.Register($"{path}_Activated", draw);
        // The picture is drawn anew for this state and greyed afterwards, so both states always
        // share one design.
        Drawing.Register($"{path}_Deactivated", () => draw().Greyed());
    }

    private static Drawing Icon(string name) => Drawing.Of($"Icons/{name}");

    /// <summary>
    /// The slash is laid out for a square of 128, so the icon must use the same coordinates.
    /// Passing it through a collage also gives its ids a prefix, which keeps them apart from those
    /// in the icon.
    /// </summary>
    private static Drawing WithSlash(this Drawing icon) =>
        icon.WithBody(icon.Body + Drawing.Collage(128, new Drawing.Piece("Icons/Slash", 64, 64, 128)).Body);

    /// <summary>
    /// The main picture covers 0 to 116 and the badge 64 to 128 both ways, so the badge overlaps it
    /// and ends exactly at the lower right corner.
    /// </summary>
    private static Drawing Badged(string main, string badge) =>
        Drawing.Collage(128, new($"Icons/{main}", 58, 58, 116), new($"Icons/{badge}", 96, 96, 64));

    /// <summary>
    /// From back to front: the disc, the rays, the icon and the arrow. The disc covers 4 to 196,
    /// and the arrow ends at 198 across and 196 down, still inside the square of 200.
    /// </summary>
    private static Drawing Medal(string icon) =>
        Drawing.Collage(
            200,
            new("UI/Disc_Gold", 100, 100, 192),
            new("UI/Rays", 100, 92, 160),
            new($"Icons/{icon}", 98, 92, 132),
            new("Icons/ArrowUp", 156, 154, 84)
        );
}
