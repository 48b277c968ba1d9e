using System.Text.Json;

namespace Quarlton.Engine;

public sealed record NotificationGroup(string Id, string Name);

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationGroup Group, int Importance);

public sealed record Notification(int Id, string Channel, string Title, string Text, DateTime FireTime, bool ShowInForeground);

/// <summary>Local notifications. A closed desktop game cannot show one, so what is planned is only kept, a file each.</summary>
public sealed class Notifications(string dataDir)
{
    public const string Permission = "notifications";

    public void Register(NotificationChannel channel) => Keep($"channel-{channel.Id}", channel);

    /// <summary>Replaces whatever was planned under the same id.</summary>
    public void Plan(Notification notification) => Keep($"{notification.Id}", notification);

    public void Cancel(int id) => SafeFile.TryDelete(PathOf($"{id}"));

    private void Keep<T>(string name, T value) => SafeFile.TryWrite(PathOf(name), JsonSerializer.Serialize(value));

    private string PathOf(string name) => Path.Combine(dataDir, "notifications", name + ".json");
}
