namespace Quarlton.UI;

/// <summary>Fits a chat into play with a captured mouse: it is unfolded exactly while the player types in it.</summary>
public sealed class ChatTyping : Component
{
    public required PartyChat chat;

    /// <summary>Tab was pressed while typing.</summary>
    public required Action onTab;

    private bool isTyping;

    public void Begin()
    {
        // Not once it has unfolded: the first letters would be taken for the game's keys.
        chat.Open(true);
        chat.SetState(true);
        chat.messageInput.Focus();
        isTyping = true;
    }

    public void End()
    {
        isTyping = false;
        Overlay.ClearFocus();
        chat.Open(false);
    }

    protected override void OnUpdate()
    {
        if (!isTyping)
            return;

        if (Input.Events.Any(each => each is KeyChanged { Key: Key.Tab, Down: true, Repeat: false }))
            onTab();
        if (chat.messageInput.IsFocused)
            return;

        // A click on a tab or in the history takes the focus too, but is not meant to end the typing.
        if (Input.WasPressed(Key.MouseLeft) && chat.Object.Get<Widget>().ScreenRect.Contains(Input.PointerPosition))
            chat.messageInput.Focus();
        else
            End();
    }
}
