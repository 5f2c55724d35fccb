using System.Text.Json;

namespace Engine.Ui;

/// <summary>
/// A key frame value: up to four numbers (xy, size, scale, pivot: two; alpha, rotation: one; color: r, g, b, a;
/// shake: amplitude and seconds; sound: volume), a flag (visible) and a text (text, icon, sound URL, nested
/// transition name with <see cref="A"/> as its play count).
/// </summary>
internal struct UiTransitionValue
{
    public float A;
    public float B;
    public float C;
    public float D;
    public bool Flag;
    public string? Text;

    public static UiTransitionValue Lerp(in UiTransitionValue from, in UiTransitionValue to, float t) => new()
    {
        A = from.A + (to.A - from.A) * t,
        B = from.B + (to.B - from.B) * t,
        C = from.C + (to.C - from.C) * t,
        D = from.D + (to.D - from.D) * t,
        Flag = to.Flag,
        Text = to.Text,
    };

    public static UiTransitionValue Parse(UiTransitionItemType type, JsonElement? json)
    {
        var v = new UiTransitionValue { A = 1f, Flag = true };
        if (json is not JsonElement e)
            return v;
        switch (e.ValueKind)
        {
            case JsonValueKind.Number:
                v.A = e.GetSingle();
                break;
            case JsonValueKind.True:
            case JsonValueKind.False:
                v.Flag = e.GetBoolean();
                break;
            case JsonValueKind.String:
                v.Text = e.GetString();
                if (type == UiTransitionItemType.Color)
                    v.SetColor(UiColor.Parse(v.Text, UiColor.White));
                break;
            case JsonValueKind.Array:
                float[] n = new float[4];
                int count = 0;
                foreach (JsonElement item in e.EnumerateArray())
                {
                    if (count < 4 && item.ValueKind == JsonValueKind.Number)
                        n[count] = item.GetSingle();
                    else if (item.ValueKind == JsonValueKind.String)
                        v.Text = item.GetString();
                    count++;
                }
                (v.A, v.B, v.C, v.D) = (n[0], n[1], n[2], n[3]);
                break;
            case JsonValueKind.Object:
                if (e.TryGetProperty("url", out JsonElement url) || e.TryGetProperty("name", out url))
                    v.Text = url.GetString();
                if (e.TryGetProperty("volume", out JsonElement vol) || e.TryGetProperty("times", out vol))
                    v.A = vol.GetSingle();
                break;
        }
        return v;
    }

    public void SetColor(UiColor c) => (A, B, C, D) = (c.R, c.G, c.B, c.A);

    public readonly UiColor Color => new(A, B, C, D);

    /// <summary>Fills from values given by code: numbers in order, a bool, a string or a colour.</summary>
    public void Assign(object?[] values)
    {
        int n = 0;
        foreach (object? o in values)
        {
            switch (o)
            {
                case bool b: Flag = b; break;
                case string s: Text = s; break;
                case UiColor c: SetColor(c); break;
                case IConvertible conv:
                    float f = conv.ToSingle(System.Globalization.CultureInfo.InvariantCulture);
                    switch (n++)
                    {
                        case 0: A = f; break;
                        case 1: B = f; break;
                        case 2: C = f; break;
                        case 3: D = f; break;
                    }
                    break;
            }
        }
    }
}
