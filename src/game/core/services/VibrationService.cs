/*
 * Turns an impact into a vibration pattern for the device; Default and undefined values share the
 * last arm, and nothing happens where the device cannot vibrate.
 */
namespace Quarlton.Core;

public enum ImpactType { Default, Cancel, Error }

/// <summary>Haptic feedback, on a device that has it.</summary>
public sealed class VibrationService : IService
{
    public bool CanVibrate { get; } = Host.Current.Device.CanVibrate;

    public void Vibrate(ImpactType impact)
    {
        if (!CanVibrate)
            return;

        Host.Current.Device.Vibrate(impact switch
        {
            ImpactType.Cancel => [0, 50],
            ImpactType.Error => [0, 50, 50, 50],
            _ => [0, 100],
        });
    }
}
