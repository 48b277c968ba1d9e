namespace Quarlton.UI;

/// <summary>One line of a match's pay. A higher priority is listed first.</summary>
public readonly record struct Reward(Texture Icon, string Name, uint Amount, short Priority);

/// <summary>The row of one <see cref="Reward"/>.</summary>
public sealed class RewardFieldView : Component
{
    public required Picture icon;
    public required Label textName, textAmount;

    public void Display(Reward reward) => (icon.Texture, textName.Text, textAmount.Text) = (reward.Icon, reward.Name, $"{reward.Amount}");
}
