using System.Numerics;

namespace OrvexCore;

/// <summary>Where the camera and UI roots sit: the UI far from the game world.</summary>
public static class RootPositions
{
    public const int ZERO = 0;
    public const int TEN = 10;
    public const int HUNDRED = 100;
    public const int NONE = 0;
    public const int TEN_THOUSAND = 10000;

    public static readonly Vector3 MainCameraRoot = new(HUNDRED, HUNDRED, 0f);
    public static readonly Vector3 UICameraRoot = new(TEN_THOUSAND, TEN_THOUSAND, 0f);
    public static readonly Vector3 UIRoot = new(TEN_THOUSAND, TEN_THOUSAND, 0f);
}
