/*
 * Holds the button references and the panel object of a cheat screen, with no behaviour of its
 * own. The null! initialisers only quiet the compiler: the references start as null, so they have
 * to be filled in before a derived class uses them, or the first use of one throws.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="CheatView"/>.</summary>
public abstract class CheatView_Base : UIBase
{
    internal Button BTN_Cheat1 = null!;
    internal Button BTN_Card503 = null!;
    internal Button BTN_ChangeUI = null!;
    internal Button BTN_Key = null!;
    internal Button BTN_ResetAllCurrency = null!;
    internal Button BTN_Reward = null!;
    internal Button BTN_ExpPercent = null!;
    internal Button BTN_FinishSubQuest = null!;
    internal Button BTN_FinishMainQuest = null!;
    internal Button BTN_SpecialUpgrade = null!;
    internal Button BTN_Card502 = null!;
    internal Button BTN_Tier5 = null!;
    internal Button BTN_Tier3 = null!;
    internal Button BTN_Tier2 = null!;
    internal Button BTN_Close = null!;
    internal Button BTN_Tier1 = null!;
    internal Button BTN_Exp = null!;
    internal Button BTN_Gem = null!;
    internal Button BTN_Amber = null!;
    internal Button BTN_Meat = null!;
    internal Button BTN_Tier4 = null!;
    internal Button BTN_Gacha = null!;
    internal SceneObject GO_Panel = null!;
}
