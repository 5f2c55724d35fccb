/*
 * Pins the order ReferenceKeyComparer gives a list: a null entry first, then keys by ordinal code
 * unit, so "B" (66) sorts before "a" (97), while entries with equal keys compare as 0 whatever
 * their index.
 */
using OrvexCore;
using OrvexPlugin;

namespace RuzudezIru.Tests.Util;

public sealed class ReferenceKeyComparerTests
{
    [Fact]
    public void Entries_sort_by_key_code_unit_by_code_unit_with_null_first()
    {
        ReferenceCollectorData Entry(string key, int index) => new() { key = key, index = index };
        var entries = new List<ReferenceCollectorData?> { Entry("b", 0), Entry("B", 1), null, Entry("a", 2), Entry("ab", 3), Entry("", 4) };

        entries.Sort(ReferenceKeyComparer.Instance);

        Assert.Equal([null, "", "B", "a", "ab", "b"], entries.Select(e => e?.key));
        Assert.Equal(0, ReferenceKeyComparer.Instance.Compare(Entry("k", 1), Entry("k", 2)));
    }
}
