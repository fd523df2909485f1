namespace Tarnholt.Content;

/// <summary>The three grades of egg that nests lay.</summary>
public enum EggShell
{
    Bronze,
    Silver,
    Gold,
}
