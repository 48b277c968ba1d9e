namespace Quarlton.Content;

/// <summary>The toast, which drops in from the top of the screen above everything else.</summary>
public static class Toast
{
    public static NotificationView Build(Scene scene)
    {
        Picture slab = scene.Canvas("Toast", Theme.ToastOrder).Picture(Plates.Chunky, Theme.Cream).Named("Slab").At(Anchor.Top).Wide(640);
        Label text = slab.AsColumn(6, 24, 14).Paragraph(size: 22, color: Theme.Ink);
        slab.Group("Lip");
        slab.Pivot = Anchor.Centre;
        return slab.Add(new NotificationView
        {
            notifyText = text,
            showedAnchoredPos = new Vector2(0, 56),
            hidedAnchoredPos = new Vector2(0, -120),
            translate = StringTables.Find,
        });
    }
}
