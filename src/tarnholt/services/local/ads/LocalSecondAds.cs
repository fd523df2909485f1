namespace Quorvane;

/// <summary>Stands in for the second ad network, which serves nothing here.</summary>
public sealed class LocalSecondAds : ISecondAdService
{
    public string StorePage { get; private set; } = "";

    public void SetStorePage(string address) => StorePage = address;
}
