using Engine;

namespace Game.Store;

/// <summary>
/// A developers' look at the test purchase (opened with <c>--scene purchasesim</c>): the confirmation of a
/// diamond pack, asked again after each answer.
/// </summary>
public static class PurchaseSandboxScene
{
    public const string Name = "purchasesim";
    public const string PRODUCT_ID = "goods_2001";

    public static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { tag = "MainCamera" };
        camGo.AddComponent<Camera>().backgroundColor = Color.FromHtml("#1d2340");
        PurchaseService.Backend = new SandboxPurchaseBackend();
        Ask();
    }

    private static void Ask() => PurchaseService.Backend.Purchase(PRODUCT_ID, id =>
    {
        Log.Info($"@PurchaseSandboxScene purchase of {id} confirmed");
        Ask();
    }, end =>
    {
        Log.Info($"@PurchaseSandboxScene purchase {end}");
        Ask();
    });
}
