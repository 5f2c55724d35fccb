/*
 * Holds plain device values whose strings start empty rather than null, so an unfilled text still
 * serializes as text.
 */
namespace RuzudezIru;

/// <summary>The device facts of the login request.</summary>
public sealed class Device
{
    public int tz;

    public string? os = "";

    public string? ver = "";

    public string? fac = "";

    public string? lang = "";

    public string? imsi = "";

    public string? model = "";

    public string? network = "";

    /// <summary>
    /// Two slots, both null until filled, unlike the empty strings around them.
    /// </summary>
    public string?[] network_plugin = new string?[2];

    public int is_root;

    public string? resolution = "";
}
