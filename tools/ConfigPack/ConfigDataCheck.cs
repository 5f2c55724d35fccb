/*
 * Checks one config table, chosen by name, and appends a message per problem to the caller's list
 * instead of throwing, so one run can report several. All tables get the row type test; only the
 * named ones get further rules.
 */
using Newtonsoft.Json.Linq;

namespace ConfigPack;

/// <summary>Data the game cannot run with: each problem found is added to the list and stops the pack.</summary>
internal static class ConfigDataCheck
{
    /// <summary>
    /// 596 h is 2,145,600,000 ms, below the limit of 2,147,483,647; 597 h would be 2,149,200,000.
    /// </summary>
    private const int max_wait_hours = 596; // the wait in milliseconds must fit a signed 32-bit value
    private const int max_sign_in_days = 7;
    private const int card_count = 3;

    public static void Check(string name, JArray rows, List<string> problems)
    {
        foreach (JToken row in rows)
        {
            if (row is not JObject)
                problems.Add(name + ": a row is not an object: " + row);
        }
        // These rules read rows through OfType, so a row already reported as no object is not
        // reported again.
        switch (name)
        {
            case "LangueConfig" or "LangueGame" or "Langue":
                Unique(name, rows, "id", problems);
                Unique(name, rows, "key", problems);
                break;
            case "FlipReward":
                foreach (JObject row in rows.OfType<JObject>())
                {
                    // A missing cardRange, or one that is not an array, fails here too.
                    if (row["cardRange"] is not JArray range || range.Count != card_count)
                        problems.Add(name + ": cardRange must hold " + card_count + " weights: " + row.ToString(Newtonsoft.Json.Formatting.None));
                }
                break;
            case "GiftRedeem":
                foreach (JObject row in rows.OfType<JObject>())
                {
                    // A missing or null wait time passes; 0 and 596 are both allowed.
                    if (row.Value<int?>("step2_waitTime") is int hours && (hours < 0 || hours > max_wait_hours))
                        problems.Add(name + ": step2_waitTime must be 0 to " + max_wait_hours + " hours, row id " + row["id"]);
                }
                break;
            case "NewSigns":
                if (rows.Count > max_sign_in_days)
                    problems.Add(name + ": at most " + max_sign_in_days + " rows, got " + rows.Count);
                break;
        }
    }

    private static void Unique(string name, JArray rows, string property, List<string> problems)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JObject row in rows.OfType<JObject>())
        {
            // Values are compared as text, so 1 and "1" count as duplicates. Rows without the
            // property are skipped.
            if (row[property] is JToken value && !seen.Add(value.ToString()))
                problems.Add(name + ": duplicate " + property + " " + value);
        }
    }
}
