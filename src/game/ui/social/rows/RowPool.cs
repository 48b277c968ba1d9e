namespace Quarlton.UI;

/// <summary>Lists of rows that only ever grow: a row that is not needed is hidden, to be used again.</summary>
public static class RowPool
{
    /// <summary>Leaves exactly the first <paramref name="count"/> rows showing, and makes those that are missing.</summary>
    public static void ShowRows<T>(this List<T> pool, int count, Template<T> template, Transform holder) where T : Component
    {
        while (pool.Count < count)
            pool.Add(Services.Require<GameFactory>().SpawnUnder(template, holder.Object));

        for (int i = 0; i < pool.Count; i++)
            pool[i].Object.Active = i < count;
    }
}
