namespace Quarlton.Backend;

/// <summary>The one place where coins are earned and spent.</summary>
public sealed class WalletService(CustomsData data, UserProfileService profileService) : IService
{
    /// <summary>Its first handler saves the balance. A profile read sets the balance without it.</summary>
    public event Action? OnCoinsChanged = Game.Instance.SaveCustomsData;

    public int CoinsCount => data.CoinsCount;

    public void AddCoins(uint count) => Change((int)count);

    public bool TrySpendCoins(uint count)
    {
        if (count > CoinsCount)
            return false;

        Change(-(int)count);
        return true;
    }

    public void TriggerOnCoinsChanged() => OnCoinsChanged?.Invoke();

    private void Change(int amount)
    {
        data.CoinsCount += amount;
        profileService.RecordCoinsChange(amount);
        TriggerOnCoinsChanged();
    }
}
