namespace Quarlton.UI;

/// <summary>A page of the menu.</summary>
public abstract class BasePageView : AnchoredAnimationsContainer
{
    public abstract void Open();

    public abstract void Close();
}

/// <summary>A page that only slides.</summary>
public sealed class MainMenuPage : BasePageView
{
    public override void Open() => LaunchAllAnimations(true);

    public override void Close() => LaunchAllAnimations(false);
}

/// <summary>A page whose wares come in categories.</summary>
public abstract class PageWithCategories : BasePageView
{
    public override void Open() { }

    public virtual void ChooseCategory(byte category) { }
}
