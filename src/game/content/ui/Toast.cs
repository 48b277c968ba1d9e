namespace Quarlton.Content;

/// <summary>The toast, which rises at the bottom right of the screen, in front of everything else.</summary>
public static class Toast
{
    private const float Width = 600;

    public static NotificationView Build(Scene scene)
    {
        Picture slab = scene.Canvas("Toast", Theme.ToastOrder).Picture(Plates.Chunky, Color.Hex(0xFFE9B0)).Named("Slab")
            .At(Anchor.BottomRight).Wide(Width);
        Label text = slab.AsColumn(6, 24, 14).Paragraph(size: 22, color: Theme.Ink);
        slab.Group("Lip");
        return slab.Add(new NotificationView
        {
            notifyText = text,
            showedAnchoredPos = new Vector2(-Theme.Margin),
            hidedAnchoredPos = new Vector2(-Theme.Margin, 200),
            translate = StringTables.Find,
        });
    }
}
