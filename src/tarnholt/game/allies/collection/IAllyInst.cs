namespace Tarnholt;

/// <summary>One kind of ally as the rest of the game sees it: the player's progress with it and what follows from that.</summary>
public interface IAllyInst
{
    int ID { get; }
    string Name { get; }
    Sprite? Thumbnail { get; }
    int Level { get; }
    int Exp { get; }
    bool IsCollected { get; }
    bool IsEquipped { get; }

    /// <summary>Whether the ally could be placed at all; the slot that it would need may be occupied.</summary>
    bool IsEquippable { get; }

    bool IsFillExp { get; }
    bool IsUpgradable { get; }
    bool IsMaxLevel { get; }
    EAllyRarityType RarityType { get; }
    int AtkDmg { get; }
    int AddedAtkDmg { get; }
    int PrevAtkDmg { get; }
    int PrevAddedAtkDmg { get; }
    int NeedUpgradeExp { get; }
    ECurrencyType UpgradePriceType { get; }
    int UpgradePrice { get; }
    string AllyDesc { get; }
    string SkillDesc { get; }
}
