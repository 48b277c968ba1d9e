namespace Quarlton.Integrations;

/// <summary>Hides its object, an offer to watch an advert, while adverts are off and taking it up would do nothing.</summary>
public sealed class ShownWithAds : Component
{
    protected override void OnLateUpdate()
    {
        if (AdsManager.isInitialized)
            return;

        Object.Active = false;
        AdsManager.Initialized -= Reveal;
        AdsManager.Initialized += Reveal;
    }

    protected override void OnDestroy() => AdsManager.Initialized -= Reveal;

    private void Reveal() => Object.Active = true;
}
