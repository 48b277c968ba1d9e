/*
 * Keeps one highlighted button in a list and reports its index. OnStart gathers the buttons and
 * routes their clicks to ChangeSelected, which the enabling and locking methods also go through.
 */
namespace Quarlton.UI;

/// <summary>Selectable buttons of which exactly one is chosen: the first, whenever the group is enabled.</summary>
public sealed class SelectablesGroup : Component
{
    public bool findInChildren = true;
    public List<SelectableButton> selectableButtons = [];
    public Widget? targetCanvasGroup;
    public float notActiveAlpha = 0.5f;
    public Action<byte>? onSelectedChanged;

    private int currentSelected;

    public void ChangeSelected(byte newSelected)
    {
        // The group can be enabled while the list is still empty.
        if (selectableButtons.Count == 0)
            return;

        // Deselecting first keeps the button lit when it is chosen again.
        selectableButtons[currentSelected].Deselect();
        selectableButtons[newSelected].Select();
        currentSelected = newSelected;
        onSelectedChanged?.Invoke(newSelected);
    }

    public void SetInteractable(bool interactable)
    {
        selectableButtons.ForEach(button => button.SetInteractable(interactable));
        targetCanvasGroup?.Alpha = interactable ? 1 : notActiveAlpha;
        // Unlocking reports button 0 through the callback; locking only removes the highlight and
        // reports nothing.
        if (interactable)
            ChangeSelected(0);
        else
            selectableButtons.ElementAtOrDefault(currentSelected)?.Deselect();
    }

    /// <summary>Locks the first <paramref name="count"/> buttons and chooses the one after them.</summary>
    public void SetInteractableButtons(int count)
    {
        for (int i = 0; i < selectableButtons.Count; i++)
            selectableButtons[i].SetInteractable(i >= count);
        // Of 5 buttons, a count of 2 chooses index 2, and a count of 5 locks all yet chooses index
        // 4.
        ChangeSelected((byte)Math.Max(0, Math.Min(count, selectableButtons.Count - 1)));
    }

    protected override void OnEnable() => ChangeSelected(0);

    protected override void OnStart()
    {
        foreach (SceneObject child in findInChildren ? Object.Children : [])
        {
            if (child.Find<SelectableButton>() is { } button)
                selectableButtons.Add(button);
            else
                Log.Info("SelectableGroup should contain in children ONLY SelectableButtons!");
        }

        // A click passes the sibling index, so list order must match sibling order.
        selectableButtons.ForEach(button => button.SetAction(ChangeSelected));
        ChangeSelected(0);
    }
}
