using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>Base of the menu and shop row buttons: <see cref="Check"/> refreshes the button from the game state.</summary>
public class CheckButton : Component
{
    public virtual void Check() { }
}
