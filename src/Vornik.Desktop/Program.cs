using Vornik.Content;
using Vornik.Desktop.Sound;
using Vornik.Desktop.Window;
using Vornik.Service;

using var window = GameWindow.TryOpen();
if (window is null)
{
    Console.Error.WriteLine("Vornik needs a display with OpenGL 3.3, and could not open one.");
    return 1;
}

window.FitToScreen();
PhysicsWarmUp.Begin();
using var speakers = SoundDevice.TryOpen();
var service = Settings.ServiceUrl is { } url ? new ServiceAddress(url) : new ServiceAddress(StartOwnService);
using var world = VornikGame.Start(new WindowHost(window, service) { Sound = speakers?.Mixer });
window.Run(world);
return 0;

// Started by the first request that needs it, it runs for as long as the process does.
static async Task<string> StartOwnService() =>
    (await WebService.Start(Path.Join(ThisDevice.DataPath, WebService.DatabaseName))).Url;
