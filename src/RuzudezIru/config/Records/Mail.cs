/*
 * Plain mail record whose texts are given as integer ids.
 */
namespace RuzudezIru;

public sealed class Mail
{
    public int id;
    public int title_id;
    public int desc_id;
    public float amount;
    public string? type;
    public string? state;
}
