namespace OrvexCore;

/// <summary>The score history of one server address, as stored under <see cref="WSNetProxyMgr.URLS_WEIGHT_KEY"/>.</summary>
public sealed class ConnectionData
{
    public string url = "";

    /// <summary>How many scores have been dropped from the front of <see cref="sort"/>.</summary>
    public int idx;

    /// <summary>Scores of the latest attempts, oldest first, at most <see cref="WSNetProxyMgr.MAX_SCORES"/>; null only in damaged stored data.</summary>
    public List<int>? sort;

    /// <summary>The address's weight: the sum of its scores.</summary>
    public int Weight()
    {
        int sum = 0;
        if (sort != null)
        {
            foreach (int score in sort)
                sum += score;
        }
        return sum;
    }
}
