using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>
/// A desk-top channel whose billing the test sets and whose store never answers by itself: it keeps, in order, the
/// store calls, statistics events and user events it is given.
/// </summary>
internal sealed class BillingChannel : BaseChannel
{
    public bool Billing { get; set; } = true;

    public List<string> Calls { get; } = [];

    public override bool isBillingInitSuccess() => Billing;

    public override void queryBillingProductDetails(ProductDetailsData productDetails) =>
        Calls.Add("query products " + string.Join(",", productDetails.iap_list) + " | " + string.Join(",", productDetails.subs_list));

    public override void queryBillingPurchaseHistory() => Calls.Add("query history");

    public override void launchBillingFlow(string productID) => Calls.Add("launch " + productID);

    public override void onEvent(string key) => Calls.Add("event " + key);

    public override void logUserEvent(string e, int times) => Calls.Add("user " + e);

    public IEnumerable<string> Only(string prefix) => Calls.Where(c => c.StartsWith(prefix, StringComparison.Ordinal));
}
