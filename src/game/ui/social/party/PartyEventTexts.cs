namespace Quarlton.UI;

/// <summary>What the party chat says when something happens to a member, whose name fills each phrase.</summary>
public sealed record PartyEventTexts(Phrase Joined, Phrase Left, Phrase Kicked, Phrase BecameLeader);
