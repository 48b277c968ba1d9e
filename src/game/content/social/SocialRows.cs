/*
 * Supplies templates for rows in the social lists and builds the invitation card. UserRow and
 * MemberRow create the widgets, give them to a view component on the row and connect the report
 * button; the lists' owners fill in the rest through that view. Buttons for accepting, adding and
 * removing start hidden, so a fresh row offers none of them until they are shown. The tints are
 * shared with the tabs, which pass them to their views.
 */
namespace Quarlton.Content;

/// <summary>The rows of users and of party members, and the card that announces an invitation.</summary>
public static class SocialRows
{
    /// <summary>
    /// The low alpha lets the row's own plate show through, since these colours go on a layer above
    /// it.
    /// </summary>
    public static readonly Color Incoming = Theme.Green.WithAlpha(0.28f), Outgoing = Theme.Blue.WithAlpha(0.28f);
    public static readonly Color Refused = Theme.Red.WithAlpha(0.28f);

    private const float RowHeight = 58, ButtonSize = 44;

    /// <summary>A user whose add button sends a friend request.</summary>
    public static readonly Template<UserFieldView> User = Ui.Template(parent => UserRow(parent, SocialStrings.AddFriend));

    /// <summary>A user whose add button invites to the party.</summary>
    public static readonly Template<UserFieldView> Invitee = Ui.Template(parent => UserRow(parent, PartyStrings.Invite));

    public static readonly Template<UserPartyFieldView> Member = Ui.Template(parent => MemberRow(parent, RowHeight, Theme.Walnut));

    /// <summary>A lower row, for a list that lies on the scene.</summary>
    public static readonly Template<UserPartyFieldView> CompactMember = Ui.Template(parent => MemberRow(parent, 40, Theme.Glass));

    /// <summary>A card for the caller to place, low enough to fit above the social window. Either button closes it.</summary>
    public static PartyInvitationPopup Invitation(Widget parent)
    {
        Picture card = parent.Picture(Plates.Chunky, Theme.Plum).Named("Invitation").Sized(400, 62).AsRow(8, 12);
        card.BlocksPointer = true;
        Picture face = Face(card, 42);
        Widget texts = card.Column(0).Grows().Align(Anchor.Left);
        Label name = texts.Heading(size: 19).Align(Anchor.Left);
        texts.Label(PartyStrings.Invited, 15, Color.White).Align(Anchor.Left);
        // An empty spacer below the two lines of text, which lifts them by a few units within the
        // card.
        texts.Group("Lip").High(6);
        PartyInvitationPopup popup = card.Add(new PartyInvitationPopup
        {
            useScaledTime = false,
            nickname = name,
            faceIcon = face,
            acceptButton = card.IconButton("Accept", Icons.Check, Theme.Green, ButtonSize),
            rejectButton = card.IconButton("Decline", Icons.Close, Theme.Red, ButtonSize),
        });
        // These handlers only hide the card. Whatever accepting or declining means must be
        // attached elsewhere, through the popup's button fields.
        popup.acceptButton.Does(() => popup.ShowInstant(false));
        popup.rejectButton.Does(() => popup.ShowInstant(false));
        return popup;
    }

    private static UserFieldView UserRow(Widget parent, Phrase addCaption)
    {
        Widget row = parent.Plate(Theme.Walnut).Named("User").High(RowHeight).AsRow(10, 10);
        // Added first so that it lies behind the face and the texts. It is clear until the view
        // colours it, for example with Incoming.
        Picture tint = row.Plate(Color.Clear).Fill();
        Picture face = Face(row, ButtonSize);
        Widget texts = row.Column(0).Grows().Align(Anchor.Left);
        // The buttons join the row in the order in which the initialiser creates them: accept,
        // add, remove, report. Reordering these assignments moves the buttons.
        UserFieldView view = row.Add(new UserFieldView
        {
            background = tint,
            faceIcon = face,
            nickname = texts.Heading(size: 21).Align(Anchor.Left),
            hintText = texts.Label(size: 15, color: Theme.Cream).Align(Anchor.Left),
            positiveButton = row.Button(SocialStrings.Accept, Theme.Green, Icons.Check, ButtonSize).Hidden(),
            addButton = row.Button(addCaption, Theme.Green, Icons.AddPerson, ButtonSize).Hidden(),
            negativeButton = row.IconButton("Remove", Icons.Close, Theme.Red, ButtonSize).Hidden(),
            reportButton = ReportButton(row, ButtonSize),
        });
        view.reportButton!.Button.Does(view.ReportPlayer);
        return view;
    }

    /// <summary>
    /// All sizes follow from the height, so both templates keep their proportions. A height of 58
    /// gives buttons of about 44, icons of 31 and a name size of 21.7; a height of 40 gives about
    /// 30, 21 and 18.7.
    /// </summary>
    private static UserPartyFieldView MemberRow(Widget parent, float height, Color color)
    {
        float size = height * 0.76f;
        Widget row = parent.Plate(color).Named("Member").High(height).AsRow(8, height / 6);
        // Here the initialiser also sets the order in the row. The highlight must come first, to
        // lie behind everything else.
        UserPartyFieldView view = row.Add(new UserPartyFieldView
        {
            myHighlight = row.Plate(Theme.Gold.WithAlpha(0.2f)).Fill().Object,
            faceIcon = Face(row, size),
            leaderIcon = row.Icon(Icons.Crown, size * 0.7f, Theme.Gold).Object,
            readyImage = row.Icon(Icons.Check, size * 0.7f),
            nickname = row.Heading(size: 12 + height / 6).Grows().Align(Anchor.Left),
            addButton = row.IconButton("Add friend", Icons.AddPerson, Theme.Green, size).Hidden().Loading(),
            negativeButton = row.IconButton("Kick", Icons.Boot, Theme.Red, size).Hidden(),
            reportButton = ReportButton(row, size),
            leaderNameColor = Theme.Gold,
            readyColor = Theme.Green,
            unreadyColor = Theme.Muted.WithAlpha(0.25f),
        });
        view.reportButton.Button.Does(view.ReportPlayer);
        return view;
    }

    /// <summary>
    /// Loading wraps the icon button in a LoadingIndicatorButton, so callers attach their click
    /// handler to its inner Button.
    /// </summary>
    private static LoadingIndicatorButton ReportButton(Widget row, float size) =>
        row.IconButton("Report", Icons.Flag, Theme.Wood, size).KeepingRoom().Loading();

    /// <summary>
    /// The face that every player starts with and none can change. The picture that is returned lies over it, and is empty.
    /// </summary>
    private static Picture Face(Widget row, float size)
    {
        Picture disc = row.Icon(ShopTables.DefaultFace, size).Named("Face");
        // Same size and centre as the disc, so a face that a view puts here covers the default
        // one.
        return disc.Icon(null, size).At(Anchor.Centre);
    }
}
