/*
 * Checks the shop from the fetching of the catalogue to the delivery of bought goods, against a
 * loopback service and a scripted host. The constructor sets the service's replies, starts the
 * client and waits until the prices have been asked for and one pay-result query has been made.
 * Tests then replace a reply, buy through Products[0] and answer the host's "order" call by hand.
 * The count of pay-result queries therefore starts at one in every test.
 */
using System.Text.Json.Nodes;

namespace Scrapfall.Tests;

public sealed class OrderTests : IDisposable
{
    const string ListPath = "/api/order/getlist", CreatePath = "/api/order/createorder", ResultPath = "/api/order/getpayresult";

    readonly LoopbackServer _server = new();
    readonly ClientRun _run = new();

    public OrderTests()
    {
        // The settings and replies must stand before Start, because the client sends its first
        // requests while it starts.
        SettingsFile.Write(_run.DataFolder, _server.Url);
        _server.On("/api/report/upload", Reply.Result(new { }));
        // The order fields differ from the order of the list: sorted by them, the products are 8,
        // 9, 7, so Products[0] is id 8.
        _server.On(ListPath, Reply.Result(new[] { Entry(id: 7, order: 3), Entry(id: 8, order: 1), Entry(id: 9, order: 2) }));
        _server.On(CreatePath, Reply.Result(new { usPrice = 0.99, cnPrice = 6, orderId = "order-1" }));
        _server.On(ResultPath, Reply.Text("""{"P": [{"payload": ["a", "b"], "count": 2}, {"payload": ["c"], "count": 1}]}"""));
        _run.Start();
        // Without this wait the start-up query could arrive in the middle of a test and upset its
        // count of requests.
        _run.WaitUntil(() => _run.Host.CallsOf("updatePrice").Count == 1 && _server.RequestsTo(ResultPath).Length == 1);
    }

    static List<IAPProduct> Products => Client.Ins.IAP.GetProductList();

    public void Dispose()
    {
        _run.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void The_catalogue_is_fetched_at_start_up_and_priced_by_the_host()
    {
        Assert.Equal("""{"sku7":1,"sku8":1,"sku9":1}""", _run.Host.CallsOf("updatePrice")[0][0]);

        _run.Host.Game.onEvent("IAP.Update", """{"sku8": "HK$ 8.00"}""");
        // Garbage must leave the earlier prices alone, and the number in the next event is taken
        // as the text "5".
        _run.Host.Game.onEvent("IAP.Update", "garbage");
        _run.Host.Game.onEvent("IAP.Update", """{"sku7": 5}""");
        // In sorted order these are sku8, sku9 and sku7. The host gave no price for sku9, so it
        // shows the catalogue's dollar price, and its yuan price once the language is Chinese.
        Assert.Equal(["HK$ 8.00", "$0.99", "5"], Products.Select(product => product.LocalPrice));

        Localization.Init(LanguageEnum.zh);
        Assert.Equal("￥6", Products[1].LocalPrice);
    }

    /// <summary>
    /// A payload is repeated by its count: ["a","b"] twice and ["c"] once give a, b, a, b, c. An
    /// online purchase answers with an empty list and makes no query, and a payment of "null"
    /// answers null, so both stay at the one start-up query.
    /// </summary>
    [Theory]
    [InlineData("{}", false, """["a","b","a","b","c"]""", 2)]
    [InlineData("{}", true, "[]", 1)]
    [InlineData("null", false, null, 1)]
    public void An_order_is_created_paid_through_the_host_and_its_goods_fetched(string paid, bool online, string? goods, int queries)
    {
        List<JArray?> answers = [];

        Products[0].Consumable(answers.Add, online);
        _run.WaitUntil(() => _run.Host.CallsOf("order").Count == 1);
        _run.Host.Answer("order", paid);
        _run.WaitUntil(() => answers.Count > 0);

        Assert.Equal(goods, Assert.Single(answers)?.ToString());
        Assert.Equal(queries, _server.RequestsTo(ResultPath).Length);
        Assert.Equal(
            $$"""{"appId":"{{SettingsFile.AppId}}","pkgType":"test","udid":"device-1","uid":"device-1","id":8,"count":1,"""
            + "\"payType\":\"test\"}",
            _server.RequestsTo(CreatePath).Single().Payload.ToJsonString());
        Assert.Equal(
            """{"id":8,"name":"pack8","storeID":"sku8","uid":"device-1","usPrice":0.99,"cnPrice":6.0,"orderId":"order-1","count":1,"""
            + "\"desc\":\"A pack\",\"type\":1,\"ext\":{}}",
            _run.Host.CallsOf("order")[0][0]);
    }

    [Theory]
    [InlineData("price missing")]
    [InlineData("id repeated")]
    [InlineData("price beyond a float")]
    [InlineData("id beyond an int")]
    [InlineData("type beyond an int")]
    public void A_malformed_catalogue_is_logged_and_leaves_no_product(string flaw)
    {
        // The first entry is sound, so the test shows that one bad entry discards the whole list.
        var second = Entry(id: flaw == "id repeated" ? 1 : 2, order: 2);
        if (flaw == "price missing")
            second.Remove("usPrice");
        if (flaw == "price beyond a float")
            second["cnPrice"] = 1e39;
        if (flaw == "id beyond an int")
            second["id"] = 4_294_967_299;
        if (flaw == "type beyond an int")
            second["info"]!["type"] = 4_294_967_297;
        _server.On(ListPath, Reply.Result(new[] { Entry(id: 1, order: 1), second }));
        var done = false;

        Client.Ins.IAP.UpdateProducts(() => done = true);
        _run.WaitUntil(() => done);

        // The three products from start-up are gone as well: a failed update does not leave the
        // old catalogue standing.
        Assert.Empty(Products);
        Assert.Contains("Order.GetList", Assert.Single(_run.Errors));
    }

    /// <summary>
    /// The flag tells whether the reply is logged as malformed; the service's own refusal and a
    /// body that is not JSON are not. A count of 2000000000 fits an int but must still be refused,
    /// while 4294967297 would shrink to 1 if cut to one.
    /// </summary>
    [Theory]
    [InlineData(CreatePath, """{"P": {"usPrice": 1, "cnPrice": 6}}""", true)]
    [InlineData(CreatePath, """{"E": "sold out"}""", false)]
    [InlineData(CreatePath, "<html>", false)]
    [InlineData(ResultPath, """{"P": [{"payload": ["a"]}]}""", true)]
    [InlineData(ResultPath, """{"P": [7]}""", true)]
    [InlineData(ResultPath, """{"P": [{"payload": ["a"], "count": 2000000000}]}""", true)]
    [InlineData(ResultPath, """{"P": [{"payload": ["a"], "count": 4294967297}]}""", true)]
    [InlineData(CreatePath, """{"P": {"usPrice": 1e39, "cnPrice": 6, "orderId": "order-2"}}""", true)]
    public void A_purchase_that_the_service_spoils_answers_null_once(string path, string reply, bool logged)
    {
        _server.On(path, Reply.Text(reply));
        List<JArray?> answers = [];

        Products[0].Consumable(answers.Add, isOnline: false);
        _run.WaitUntil(() => answers.Count > 0 || _run.Host.CallsOf("order").Count > 0);
        // A spoiled order ends the purchase before the host is asked to take payment. A spoiled
        // pay result shows later, so there the host must be answered first.
        Assert.Equal(path == CreatePath, answers.Count > 0);
        if (path != CreatePath)
            _run.Host.Answer("order", "{}");
        _run.WaitUntil(() => answers.Count > 0);

        Assert.Null(Assert.Single(answers));
        Assert.Equal(logged, _run.Errors.Exists(line => line.Contains("is malformed")));
    }

    /// <summary>
    /// Makes a fresh object on each call, so a test can spoil one entry without touching another.
    /// </summary>
    static JsonObject Entry(int id, int order) => new()
    {
        ["id"] = id,
        ["name"] = $"pack{id}",
        ["payload"] = new JsonArray("gems"),
        ["info"] = new JsonObject { ["name"] = "Pack", ["desc"] = "A pack", ["type"] = 1 },
        ["usPrice"] = 0.99,
        ["cnPrice"] = 6,
        ["order"] = order,
        ["googlePlayID"] = $"sku{id}",
    };
}
