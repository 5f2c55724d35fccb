namespace OrvexCore;

/// <summary>The product ids whose store details the billing side is to fetch; both lists start empty.</summary>
public sealed class ProductDetailsData
{
    public List<string> iap_list = new();
    public List<string> subs_list = new();
}
