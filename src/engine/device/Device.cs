using System.Security.Cryptography;
using System.Text;

namespace Quarlton.Engine;

/// <summary>The services of the machine. This base is a machine that has none; the desktop overrides what it can do.</summary>
public class Device
{
    public virtual string Clipboard { get; set; } = "";

    /// <summary>The same at every start on one machine, without giving the machine's name away.</summary>
    public string UniqueId { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16);

    public virtual bool CanVibrate => false;

    /// <summary>Vibrates in a pattern of milliseconds: wait, on, wait, on and so forth.</summary>
    public virtual void Vibrate(params int[] pattern) { }

    /// <summary>Asks the player for a permission, where the system wants one asked.</summary>
    public virtual Task<bool> RequestPermission(string permission) => Task.FromResult(true);

    /// <summary>The web page that stands for the application's page in a store.</summary>
    public string StorePage { get; set; } = "";

    /// <summary>Hands a web or mail address to the system. Any other kind could start a program or open a file, so it is refused.</summary>
    public void OpenAddress(string address)
    {
        string target = address.StartsWith("market:", StringComparison.OrdinalIgnoreCase) ? StorePage : address;
        if (Uri.TryCreate(target, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "mailto")
            Launch(uri.AbsoluteUri);
        else
            Log.Warning($"'{address}' was not opened: only web and mail addresses are.");
    }

    /// <summary>Opens an address that has been checked and escaped.</summary>
    protected virtual void Launch(string address) { }
}
