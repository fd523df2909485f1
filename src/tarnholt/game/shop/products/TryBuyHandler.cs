namespace Tarnholt;

/// <summary>Buys a product with one of its cost options, and answers whether it was granted.</summary>
public delegate void TryBuyHandler(IShopProduct? product, IShopCostData? useCostData, Action<bool>? doneCallback);
