using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>The handshake's route dictionary: route text to its 2-byte code and back. Read-only once built.</summary>
public sealed class RouteDictionary
{
    /// <summary>A dictionary without routes (a new one each time: the type holds its tables).</summary>
    public static RouteDictionary Empty => new(new Dictionary<string, ushort>(), new Dictionary<ushort, string>());

    private readonly Dictionary<string, ushort> codes;
    private readonly Dictionary<ushort, string> routes;

    private RouteDictionary(Dictionary<string, ushort> codes, Dictionary<ushort, string> routes)
    {
        this.codes = codes;
        this.routes = routes;
    }

    public int Count => codes.Count;

    /// <summary>Builds from {route: code}; an entry whose code is not a whole number from 0 to 65535 is logged and left out.</summary>
    public static RouteDictionary FromJson(JObject? dict)
    {
        if (dict == null || dict.Count == 0)
            return Empty;
        var codes = new Dictionary<string, ushort>(StringComparer.Ordinal);
        var routes = new Dictionary<ushort, string>();
        foreach (JProperty entry in dict.Properties())
        {
            if (entry.Value.Type != JTokenType.Integer || (long)entry.Value < 0 || (long)entry.Value > ushort.MaxValue || entry.Name.Length == 0)
            {
                LogUtil.LogError("[Protocol] dictionary entry is not a route code: " + entry.Name);
                continue;
            }
            ushort code = (ushort)(long)entry.Value;
            codes[entry.Name] = code;
            routes.TryAdd(code, entry.Name);
        }
        return new RouteDictionary(codes, routes);
    }

    public bool TryGetCode(string route, out ushort code) => codes.TryGetValue(route, out code);

    public bool TryGetRoute(ushort code, out string route) => routes.TryGetValue(code, out route!);
}
