namespace LumPlugin.LumGameCenter;

/// <summary>An entry of the game service's catalogue, and the requests that list, order and fetch goods.</summary>
public sealed class LumGamePayOrder(JObject entry)
{
    /// <summary>A count beyond any real purchase would otherwise fill the memory.</summary>
    const int MostUnitsPerOrder = 100_000;

    /// <summary>The catalogue is fetched and parsed at every start; a real one lists a few dozen products.</summary>
    const int CatalogueBytes = 256 * 1024;

    /// <summary>The goods that wait to be handed over are asked for at every start.</summary>
    const int PayResultBytes = 256 * 1024;

    public readonly int ID = entry["id"].AsCheckedInt();
    public readonly string Name = entry["name"].AsString();

    /// <summary>The goods of one unit.</summary>
    public readonly JArray Payload = entry["payload"].AsArray();

    /// <summary>Its "type" is checked here, so that no product is made from a number that does not fit.</summary>
    public readonly JObject Info = WithCheckedType(entry["info"].AsObject());
    public readonly float UsPrice = entry["usPrice"].AsCheckedFloat();
    public readonly float CnPrice = entry["cnPrice"].AsCheckedFloat();
    public readonly int OrderIndex = entry["order"].AsCheckedInt();
    public readonly string StoreID = entry["googlePlayID"].OptString();

    /// <summary>Has the host take the payment for an order; it answers null unless it was paid.</summary>
    public delegate void NativePayFunc(JObject order, Action<JObject?> callback);

    /// <summary>Answers with the whole catalogue or, after any failure, with an empty list.</summary>
    public static void GetOrderList(Action<List<LumGamePayOrder>> callback) => Request(
        "Order.GetList",
        LumGameCenter.OrderPayload(),
        result => ReadCatalogue(result.OptArray()),
        list => callback(list ?? []),
        CatalogueBytes);

    /// <summary>Answers with the paid goods that wait to be handed over, or with null after a failure.</summary>
    public static void GetPayResult(Action<JArray?> callback) => Request(
        "Order.GetPayResult",
        LumGameCenter.OrderPayload(),
        result => result is JArray orders ? ReadGoods(orders) : null,
        callback,
        PayResultBytes);

    public void StartPay(int count, JObject otherInfo, NativePayFunc nativePayFunc, Action<JObject?> callback)
    {
        var payload = LumGameCenter.OrderPayload();
        payload["id"] = ID;
        payload["count"] = count;
        payload["payType"] = otherInfo["payType"].OptString();
        Request("Order.CreateOrder", payload, result => result is JObject made ? HostOrder(made, count, otherInfo) : null, order =>
        {
            if (order is null)
                callback(null);
            else
                nativePayFunc(order, callback);
        });
    }

    /// <summary>Reading the result is part of the request: when reading fails, the request answers null.</summary>
    static void Request<T>(
        string operation, JObject payload, Func<JToken, T?> read, Action<T?> callback, int largestReplyBytes = LumGameCenter.ReplyBytes)
        where T : class
    {
        LumGameCenter.RequestAPI(operation, payload, Complete, largestReplyBytes);

        void Complete(string? transportError, string? serviceError, JToken? result)
        {
            T? value = null;
            try
            {
                value = result is null ? null : read(result);
            }
            catch (Exception malformed) when (malformed is JsonException or InvalidDataException)
            {
                Log.Error($"[LumGameCenter] The result of {operation} is malformed: {malformed.Message}");
            }

            callback(value);
        }
    }

    static JObject WithCheckedType(JObject info)
    {
        info["type"].OptCheckedInt();
        return info;
    }

    static List<LumGamePayOrder> ReadCatalogue(JArray entries)
    {
        var catalogue = entries.ToList(entry => new LumGamePayOrder(entry.AsObject()));
        return catalogue.DistinctBy(product => product.ID).Count() == catalogue.Count
            ? catalogue
            : throw new InvalidDataException("Two products share an id.");
    }

    static JArray ReadGoods(JArray orders)
    {
        JArray goods = [];
        foreach (var order in orders)
        {
            var unit = order["payload"].AsArray();
            var count = order["count"].AsCheckedInt();
            if (count > MostUnitsPerOrder)
                throw new InvalidDataException($"An order counts {count} units.");
            for (var i = 0; i < count; i++)
                goods.AddRange(unit);
        }

        return goods;
    }

    JObject HostOrder(JObject created, int count, JObject otherInfo) => new()
    {
        ["id"] = ID,
        ["name"] = Name,
        ["storeID"] = StoreID,
        ["uid"] = LumGameCenter.CurUid,
        ["usPrice"] = created["usPrice"].AsCheckedFloat(),
        ["cnPrice"] = created["cnPrice"].AsCheckedFloat(),
        ["orderId"] = created["orderId"].AsString(),
        ["count"] = count,
        ["desc"] = otherInfo["desc"].OptString(),
        ["type"] = otherInfo["productType"].OptInt(),
        ["ext"] = created["ext"].OptObject(),
    };
}
