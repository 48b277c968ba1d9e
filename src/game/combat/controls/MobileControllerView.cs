/*
 * Holds the pieces of the control layer and hands them out in Init to the avatar, its player and
 * the scene's EntityManager. Input then runs from each button straight to the avatar, without
 * passing through here. ControlHints reads the same fields to show or hide the controls.
 */
namespace Quarlton.Combat;

/// <summary>The in-level control layer: it ties the stick, the buttons and the bars to the local avatar.</summary>
public sealed class MobileControllerView : Component
{
    public ButtonLocalization attackButton = null!, kickButton = null!, jumpButton = null!, throwButton = null!;
    public ButtonLocalization pickupButton = null!, shieldButton = null!, sprintButton = null!;
    public MobileDrag mobileDrag = null!;
    public Joystick joystick = null!;
    public Picture healthBar = null!, specialBar = null!, specialBarOutline = null!;
    public Label specialBarText = null!;
    public Widget damageTexture = null!;
    public SceneObject helpTextThrow = null!, helpTextDrop = null!, deadTextPanel = null!, ReplayButton = null!;

    /// <summary>Set by whoever spawns the layer, before <see cref="Init"/>.</summary>
    public FirstPersonCharacter firstPerson { get; set; } = null!;

    public EntityManager? entityManager { get; private set; }

    /// <summary>
    /// Reads firstPerson and its player at once, so both must exist by now.
    /// </summary>
    public void Init()
    {
        // A button missing from this list would keep a null firstPerson and throw on its first
        // press.
        ButtonLocalization[] buttons = [attackButton, kickButton, jumpButton, throwButton, pickupButton, shieldButton, sprintButton];
        foreach (ButtonLocalization button in buttons)
            button.firstPerson = firstPerson;
        firstPerson.joystick = joystick;
        mobileDrag.personController = firstPerson.personController;

        Player player = firstPerson.player;
        player.healthBar = healthBar;
        player.specialBar = specialBar;
        player.specialBarText = specialBarText;
        player.helpTextThrow = helpTextThrow;
        player.helpTextDrop = helpTextDrop;
        player.deadText = deadTextPanel;
        player.damageTexture = damageTexture;

        // A scene may have no EntityManager. Where there is one, its YouWon opens the same panel
        // that the player gets as deadText.
        entityManager = Stage.Find<EntityManager>();
        entityManager?.deadText = deadTextPanel;
    }

    /// <summary>
    /// FinishScreenController.Replay does nothing in an online room, so the button is offered only
    /// outside one.
    /// </summary>
    protected override void OnStart() => ReplayButton.Active = !RoomManager.InOnlineRoom;
}
