namespace Quarlton.Rooms;

/// <summary>The permissions that online play asks the device for.</summary>
public static class DevicePermissions
{
    private const string Microphone = "android.permission.RECORD_AUDIO";

    /// <summary>The device asks the user only when it has not been granted yet.</summary>
    public static void RequestMicrophonePermission() => Host.Current.Device.RequestPermission(Microphone).Forget();
}
