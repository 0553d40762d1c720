namespace GameClient;

/// <summary>Keeps the catalogue of what can be bought for money, and the host's prices for it.</summary>
public sealed class IAPModule : BaseModule
{
    const string PricesKey = "IAPPrice";

    public readonly Dictionary<int, IAPProduct> Products = [];

    /// <summary>Price texts by store id.</summary>
    internal static JObject HostPrices => Client.Ins.Config[PricesKey].OptObject();

    public void Init(Action cb)
    {
        Client.Ins.Native.RegisterEvent(Defines.IAPUpdateEvent, TakePrices);
        cb();
    }

    public void Ready()
    {
        var native = Client.Ins.Native;
        LumGamePayOrder.GetPayResult(_ => { });
        UpdateProducts(() => native.UpdatePrice(TypesByStoreId()));
    }

    public void Destroy()
    {
    }

    /// <summary>Replaces the catalogue; after a failure it is empty.</summary>
    public void UpdateProducts(Action? completion) => LumGamePayOrder.GetOrderList(catalogue =>
    {
        Products.Clear();
        catalogue.ForEach(entry => Products.Add(entry.ID, new IAPProduct(entry)));
        completion?.Invoke();
    });

    public List<IAPProduct> GetProductList() => [.. Products.Values.OrderBy(product => product.OrderIndex)];

    public void QueryResults(Action<JArray?> callback) => LumGamePayOrder.GetPayResult(callback);

    public void UpdateResults(JArray? result)
    {
    }

    static void TakePrices(JObject? prices) =>
        Client.Ins.Config.UpdateNativeConfig(new JObject { [PricesKey] = HostPrices.Merge(prices ?? []) });

    JObject TypesByStoreId()
    {
        JObject types = [];
        foreach (var product in Products.Values)
            types[product.StoreID] = (int)product.Type;
        return types;
    }
}
