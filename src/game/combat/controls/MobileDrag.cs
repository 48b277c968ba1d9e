namespace Quarlton.Combat;

/// <summary>The surface behind the buttons, where a drag turns the view.</summary>
public sealed class MobileDrag : Component
{
    public SimpleMouseRotator? personController;

    public void OnDrag(PointerDrag drag) => personController?.OnDrag(drag.Delta);
}
