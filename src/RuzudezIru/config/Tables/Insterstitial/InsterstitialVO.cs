/*
 * Holds one Insterstitial row of four integers, each 0 until something sets it; id is not declared
 * here.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "Insterstitial" table.</summary>
public sealed class InsterstitialVO : BaseVO
{
    public InsterstitialVO()
    {
    }

    public InsterstitialVO(VOModelBase? model)
        : base(model)
    {
    }

    public int activation;

    public int insertMax;

    public int insertInterval;

    public int intervalInvalid;
}
