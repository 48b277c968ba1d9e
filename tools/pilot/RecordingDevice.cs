namespace Quarlton.Piloting;

/// <summary>A machine that opens nothing and remembers what it was asked to.</summary>
public sealed class RecordingDevice : Device
{
    public List<string> OpenedAddresses { get; } = [];

    protected override void Launch(string address) => OpenedAddresses.Add(address);
}
