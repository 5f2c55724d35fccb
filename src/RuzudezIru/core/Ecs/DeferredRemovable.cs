/*
 * Keeps the removal mark as a plain flag that starts false; setting it removes nothing by itself.
 */
namespace OrvexCore;

public class DeferredRemovable : IDeferredRemovable
{
    public bool IsRemoved { get; set; }
}
