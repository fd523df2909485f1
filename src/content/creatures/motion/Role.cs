namespace Tarnholt.Content;

/// <summary>Who drives a creature's animator, which decides the parameters that it answers to.</summary>
internal enum Role
{
    Player,
    Enemy,
    Ally,
    QuestGiver,
}
