/*
 * Keeps the registry of wearable items and answers questions about them. To fill it,
 * RegisterCategoriesCustomIds has each item call its SetID, which comes back to RegisterCustom.
 * Questions by id go through Item, and those by category through the children of the category's
 * transform.
 */
namespace Quarlton.Combat;

// The items by id and by category. Builders give out the ids; they stay fixed while the game runs.
public sealed partial class PlayerRenderer
{
    /// <summary>In the order of <see cref="GorillaCustomType"/>.</summary>
    public PlayerCustomCategory[] customCategories = [];

    /// <summary>
    /// Sorted by id, so the last key is the highest one, from which RegisterCustom counts on.
    /// </summary>
    private SortedList<ushort, PlayerCustom> customsIds = [];

    public static bool IsNotNone(PlayerCustomCategory[] categories) => categories.All(category => category.Type != GorillaCustomType.NONE);

    /// <summary>Gives each category the type that its place in the list stands for.</summary>
    public void NumberCategories()
    {
        for (int i = 0; i < customCategories.Length; i++)
            customCategories[i].Type = CategoryAt(i);
    }

    public ushort RegisterCustom(PlayerCustom item)
    {
        // An item registered before keeps its id, so registering twice is harmless.
        if (customsIds.IndexOfValue(item) is >= 0 and int known)
            return customsIds.GetKeyAtIndex(known);

        RemoveAllNullCustoms();
        // Gaps are not filled: after 0, 1 and 4 comes 5.
        var id = (ushort)(customsIds.Count == 0 ? 0 : customsIds.Keys[^1] + 1);
        customsIds.Add(id, item);
        return id;
    }

    /// <summary>Forgets destroyed items, up to the first gap in the ids.</summary>
    public void RemoveAllNullCustoms()
    {
        // Looks ids up one by one instead of enumerating, so removing an entry does not upset the
        // loop.
        for (ushort id = 0; customsIds.TryGetValue(id, out PlayerCustom? item); id++)
        {
            if (!item.Exists())
                customsIds.Remove(id);
        }
    }

    public void RegisterCategoriesCustomIds()
    {
        foreach (SceneObject item in customCategories.SelectMany(category => category.Parent.Object.Children))
            item.Find<PlayerCustom>()?.SetID();
    }

    /// <summary>
    /// The items keep their ID fields until they are registered again, when the count restarts at
    /// 0.
    /// </summary>
    public void ClearCustomIds() => customsIds = [];

    /// <summary>
    /// The enum value is the index, so customCategories must keep the enum's order, and NONE, being
    /// -1, throws.
    /// </summary>
    public Transform GetCustomParent(GorillaCustomType category) => customCategories[(int)category].Parent;

    public int CustomsCount(GorillaCustomType category) => ItemsOf(category).Count;

    public ushort RandomCustomId(GorillaCustomType category) => GetCustomFromSiblingIndex(Dice.Range(0, CustomsCount(category)), category);

    public ushort GetCustomFromSiblingIndex(int index, GorillaCustomType category) =>
        ItemsOf(category).ElementAtOrDefault(index)?.Get<PlayerCustom>().ID ?? 0;

    public uint GetPrice(ushort id) => Item(id)?.Price ?? 0;

    public bool HideIfNotOpened(ushort id) => Item(id)?.HideIfNotOpened ?? false;

    /// <summary>
    /// The category is the one whose transform is the item's parent; an unknown id gives NONE.
    /// </summary>
    public GorillaCustomType GetCustomCategory(ushort id) =>
        customCategories.FirstOrDefault(category => category.Parent == Item(id)?.Transform.Parent)?.Type ?? GorillaCustomType.NONE;

    public int GetCustomSiblingIndex(ushort id) => Item(id)?.Object.SiblingIndex ?? 0;

    /// <summary>
    /// An item counts as unused when its id is unknown or its parent is switched off. NoCustomId,
    /// an empty slot, does not count.
    /// </summary>
    public bool IsUnusedCustom(ushort id) => id != Constants.NoCustomId && Item(id)?.Object.Parent is not { Active: true };

    private PlayerCustom? Item(ushort id) => customsIds.GetValueOrDefault(id).OrNull();

    private IReadOnlyList<SceneObject> ItemsOf(GorillaCustomType category) => GetCustomParent(category).Object.Children;
}
