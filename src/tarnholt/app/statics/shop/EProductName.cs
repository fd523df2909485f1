namespace Quorvane.Statics;

/// <summary>The real-money products, named as the store knows them.</summary>
public enum EProductName
{
    Unknown = 0,
    gem100 = 1,
    gem300 = 2,
    gem700 = 3,
    gem1500 = 4,
    gem4500 = 5,
    gem10000 = 6,
    babydinopack = 7,
    ctpack2 = 8,
    ctpack3 = 9,
    ctpack4 = 10,
    legendarypack = 11,
    legendarypack2 = 12,
    legendarypack3 = 13,
    monthnormal = 14,
    monthsuper = 15,
}
