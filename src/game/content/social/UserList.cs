namespace Quarlton.Content;

/// <summary>A scrolling list of users being built, with its empty and its loading state.</summary>
internal sealed class UserList
{
    public UserList(Widget parent, string name, Texture emptyIcon, Phrase emptyText)
    {
        Widget well = parent.Plate().Named(name).Grows();
        ScrollView list = well.List("List", 6).Fill();
        Empty = list.Column().Named("Empty").Fill(30, 0, 30, 0).Align(Anchor.Centre).Hidden();
        Empty.Icon(emptyIcon, 72, Theme.Wood);
        EmptyText = Empty.Paragraph(emptyText, color: Theme.Muted);
        (Loaded, Rows) = (list.Object, list.Content.Transform);
        Loading = well.Spinner(56).At(Anchor.Centre).Hidden().Object;
    }

    /// <summary>The rows and the empty state together, to be hidden while <see cref="Loading"/> shows.</summary>
    public SceneObject Loaded { get; }

    public SceneObject Loading { get; }
    public Transform Rows { get; }
    public Widget Empty { get; }
    public Label EmptyText { get; }
}
