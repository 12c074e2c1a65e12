using System.Reflection;
using Brimlow.LocalServices;
using Pelmar;

namespace Brimlow;

public static class Modules
{
    /// <summary>Everything that makes up the game on this machine, from the back of the screen to the front.</summary>
    public static IModule[] All() => [new PelmarModule(), new GameScene(), new LocalServicesModule()];

    /// <summary>Where the sections of the settings that they read are declared.</summary>
    public static IEnumerable<Assembly> Assemblies => All().Select(module => module.GetType().Assembly);
}
