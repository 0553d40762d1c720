namespace GameClient;

/// <summary>Something that can be bought for money.</summary>
public sealed class IAPProduct
{
    public int ID;
    public string Name = "";
    public string Desc = "";
    public string ImgName = "";
    public IAPProductType Type;
    public JArray Goods = [];
    public float CNPrice;
    public float USPrice;
    public int OrderIndex;
    public string StoreID = "";
    public LumGamePayOrder? PayOrder;
    public JObject OtherInfo = [];

    public IAPProduct(LumGamePayOrder? order = null)
    {
        if (order is null)
            return;

        ID = order.ID;
        Name = order.Info["name"].OptString();
        Desc = order.Info["desc"].OptString();
        ImgName = order.Info["img"].OptString();
        Type = order.Info["type"].OptEnum(IAPProductType.Consumable);
        Goods = order.Payload;
        CNPrice = order.CnPrice;
        USPrice = order.UsPrice;
        OrderIndex = order.OrderIndex;
        StoreID = order.StoreID;
        PayOrder = order;
        OtherInfo = new JObject { ["productType"] = (int)Type, ["desc"] = Desc, ["payType"] = Client.Ins.Config.TypeName };
    }

    /// <summary>The price as the host's shop writes it, or else as the catalogue has it.</summary>
    public string LocalPrice => IAPModule.HostPrices[StoreID].OptString(
        Localization.Language == LanguageEnum.zh ? $"￥{CNPrice:G7}" : $"${USPrice:G7}");

    /// <summary>
    /// Buys one unit and answers with the goods to grant, or with null after a failure. With <paramref name="isOnline"/> the
    /// service hands the goods over by itself, and the answer is empty.
    /// </summary>
    public void Consumable(Action<JArray?> callback, bool isOnline)
    {
        if (PayOrder is null)
        {
            callback(null);
            return;
        }

        PayOrder.StartPay(1, OtherInfo, Client.Ins.Native.Order, payment =>
        {
            if (payment is null)
                callback(null);
            else if (isOnline)
                callback([]);
            else
                FetchGoods(Client.Ins.IAP, callback);
        });
    }

    static void FetchGoods(IAPModule shop, Action<JArray?> callback) => shop.QueryResults(goods =>
    {
        if (goods is null)
            callback(null);
        else
            shop.UpdateProducts(() => callback(goods));
    });
}
