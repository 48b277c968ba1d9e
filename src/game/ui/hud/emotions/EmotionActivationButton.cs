/*
 * Shows one emotion, or an empty slot whose click explains that none was added. It begins empty;
 * Init then fills in the icon and the click, and the bar that owns it calls SetLockFill to draw
 * the cooldown.
 */
namespace Quarlton.UI;

/// <summary>One slot of the emotion bar. A dark sweep over it shows the cooldown.</summary>
public sealed class EmotionActivationButton : Component
{
    public required Picture icon, radialFiller;
    public required SceneObject noEmotionPreview;

    private Button button = null!;

    public byte ID { get; private set; }

    public void InitEmpty()
    {
        icon.Color = Color.Clear;
        noEmotionPreview.Active = true;
        button.OnClick = () => RoomView.current?.ShowNotifyLogNoEmotionsAdded();
        SetLockFill(0);
    }

    public void Init(byte id, Texture sprite, Action<byte> callback)
    {
        ID = id;
        (icon.Texture, icon.Color) = (sprite, Color.White);
        noEmotionPreview.Active = false;
        button.OnClick = () => callback(ID);
        SetLockFill(0);
    }

    public void SetLockFill(float fill) => radialFiller.Fill = fill;

    protected override void OnCreate()
    {
        // Fetched before InitEmpty, which sets the button's click and would fail on null.
        button = Object.Get<Button>();
        InitEmpty();
    }
}
