namespace OrvexCore;

/// <summary>Compares and hashes UI layers by their integer values, without boxing, for maps keyed by layer.</summary>
public sealed class UILayerComparer : IEqualityComparer<UILayer>
{
    public static readonly UILayerComparer Instance = new();

    private UILayerComparer()
    {
    }

    public bool Equals(UILayer x, UILayer y) => (int)x == (int)y;

    public int GetHashCode(UILayer obj) => (int)obj;
}
