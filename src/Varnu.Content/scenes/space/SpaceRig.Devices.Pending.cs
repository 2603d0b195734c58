/*
 * Puts a plain BScript on the device and mining buttons.
 */
namespace Varnu.Content;

// PENDING(foes)
public sealed partial class SpaceRig
{
    partial void AddDevices()
    {
        DeviceButton.Add(new BScript());
        MiningButton.Add(new BScript());
    }
}
