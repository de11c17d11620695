using Vossamar.MiniGame.Base.Singletons;
using Vossamar.Platform;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>Reads the arena's on-screen joystick (a drag, or WASD and the arrow keys on a desktop).</summary>
public class InputController : SingletonCorvier<InputController>
{
    public Joystick? joystick;

    public float Hor => joystick.IsAlive() ? joystick.Horizontal : 0f;

    public float Ver => joystick.IsAlive() ? joystick.Vertical : 0f;
}
