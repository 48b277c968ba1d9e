namespace Quarlton.Integrations;

/// <summary>The ad that greets a player who starts the game or comes back to it.</summary>
public sealed class GoogleAppOpen
{
    /// <summary>Shows the next ad that loads at once.</summary>
    public bool firstLoad;

    private readonly string androidAppOpenID = IntegrationSettings.AdUnit(AdFormat.AppOpen);
    private Ad? _appOpen;
    private bool _isShowingAd;

    // The place in line of the ad that is to show next, and the one that showed last.
    private PopupTurn? turn;
    private Ad? shown;

    public void RequestAppOpen()
    {
        _appOpen?.Release();
        _appOpen = null;
        AdNetwork.Load(AdFormat.AppOpen, androidAppOpenID, null, (ad, error) => MainThreadQueue.AddJob(() => OnAnswered(ad, error)));
    }

    public void ShowAdIfAvailable()
    {
        Log.Info("Try to show app open");
        Log.Info($"Is App open available {_appOpen is not null}");
        Log.Info($"Is Showing app open {_isShowingAd}");
        if (_appOpen is null)
        {
            RequestAppOpen();
            return;
        }

        if (turn is not { IsWaiting: true })
            turn = Turns.Ask(TurnOrder.Advert, owner: null, ShowInTurn, isUp: () => AdCard.current?.Showing is { } onScreen && onScreen == shown);
    }

    private bool ShowInTurn()
    {
        if (_appOpen is not { } ad)
            return false;

        ad.Happened += what => MainThreadQueue.AddJob(() => OnHappened(what));
        shown = ad;
        ad.Show();
        return true;
    }

    private void OnAnswered(Ad? ad, string? error)
    {
        if (ad is null)
        {
            Log.Info($"App open Failed to load the ad. (reason: {error})");
            return;
        }

        _appOpen = ad;
        if (firstLoad)
        {
            firstLoad = false;
            ShowAdIfAvailable();
        }
    }

    private void OnHappened(AdEvent what)
    {
        switch (what.Kind)
        {
            case AdEventKind.Opened:
                Log.Info("Displayed app open ad");
                _isShowingAd = true;
                RequestAppOpen();
                break;
            case AdEventKind.Closed:
                _isShowingAd = false;
                RequestAppOpen();
                break;
            case AdEventKind.FailedToOpen:
                Log.Info($"Failed to present the ad (reason: {what.Detail})");
                _isShowingAd = false;

                // The ad is spent; were it kept, every later return would fail on it again.
                _appOpen = null;
                break;
        }
    }
}
