/*
 * Steps three separate clocks by the frame time and hands back angles, positions, scales and
 * heights for the caller to apply. A swim begins in StartSwim and runs through StepSwim, first the
 * turn and then the straight move; SwimDone goes up when the move ends and stays up until
 * StartSwim or StopSwim clears it. For the bounce and the jump a negative clock means idle, so
 * starting sets it to 0 and stopping or finishing sets it to -1.
 */
using System.Numerics;

namespace Vossamar.Aquarium.Core;

/// <summary>
/// The timed moves of one fish, stepped by the fish every frame: the swim (a turn toward a point, then a
/// straight move to it), the tap bounce and the level-up jump. Plain state, so a frame allocates nothing.
/// </summary>
internal sealed class FishMotion
{
    private const float MaxTilt = 35f;
    /// <summary>
    /// The mirror flip has its own time inside the turn; a turn shorter than this snaps the facing
    /// to its target when it ends.
    /// </summary>
    private const float FlipTime = 0.3f;
    private const float BounceHalf = 0.05f;
    private const float JumpTime = 0.2f;
    private const float JumpHeight = 0.1f;

    private bool _turning, _moving;
    /// <summary>
    /// The turn and the move share _t, which goes back to 0 when one hands over to the other.
    /// </summary>
    private float _t, _turnTime, _moveTime;
    private float _angleFrom, _angleTo, _facingFrom, _facingTo;
    private Vector3 _from, _to;

    private float _bounceT = -1f;
    private Vector3 _bounceFrom, _bouncePeak;
    private float _jumpT = -1f;

    public Vector3 BaseScale = Vector3.One;
    public float JumpOffset;
    private float _facing = 1f;

    public bool Swimming => _turning || _moving;
    public bool SwimDone { get; private set; }
    public bool Bouncing => _bounceT >= 0f;
    public bool Jumping => _jumpT >= 0f;
    /// <summary>
    /// A finished swim still counts as busy until SwimDone is cleared.
    /// </summary>
    public bool Busy => Swimming || Bouncing || Jumping || SwimDone;

    public void StartSwim(float currentAngle, float dx, float dy, Vector3 fromLocal, Vector3 toLocal, float turnTime, float moveTime)
    {
        SwimDone = false;
        _facingFrom = _facing;
        _facingTo = dx < 0f ? -1f : 1f;
        // The absolute dx keeps the tilt within 90 degrees either way, and the facing then mirrors
        // it: dx -3 and dy 3 give 45, clamped to 35, stored as -35.
        float tilt = MathF.Atan2(dy, MathF.Abs(dx)) * 180f / MathF.PI;
        // Brought into -180 to 180 so that the turn takes the short way: 350 becomes -10.
        _angleFrom = Normalize(currentAngle);
        _angleTo = Math.Clamp(tilt, -MaxTilt, MaxTilt) * _facingTo;
        _from = fromLocal;
        _to = toLocal;
        // The floor keeps the divisions in StepSwim away from zero.
        _turnTime = MathF.Max(turnTime, 0.0001f);
        _moveTime = MathF.Max(moveTime, 0.0001f);
        _t = 0f;
        _turning = true;
        _moving = false;
    }

    public void StopSwim()
    {
        _turning = _moving = false;
        SwimDone = false;
    }

    /// <summary>Advances the swim: the turn changes angle and facing, the move the position (<paramref name="moved"/>).</summary>
    public bool StepSwim(float dt, out float angle, out Vector3 local, out float facing, out bool moved)
    {
        // With no swim running these values are only placeholders, and the false result tells the
        // caller not to apply them.
        angle = 0; local = default; facing = _facing; moved = false;
        if (!Swimming) return false;
        _t += dt;
        if (_turning)
        {
            float u = MathF.Min(1f, _t / _turnTime);
            // Quadratic ease-out: halfway through the turn, 0.75 of the angle is already covered.
            float eased = 1f - (1f - u) * (1f - u);
            angle = _angleFrom + (_angleTo - _angleFrom) * eased;
            float f = MathF.Min(1f, _t / FlipTime);
            _facing = _facingFrom + (_facingTo - _facingFrom) * f;
            // A flip passes through zero; values near it jump to 0.05 on the target's side, so the
            // facing never vanishes.
            if (MathF.Abs(_facing) < 0.05f) _facing = _facingTo * 0.05f;
            facing = _facing;
            local = _from;
            if (u >= 1f)
            {
                _facing = _facingTo;
                facing = _facing;
                _turning = false;
                _moving = true;
                _t = 0f;
            }
            return true;
        }
        float m = MathF.Min(1f, _t / _moveTime);
        angle = _angleTo;
        local = Vector3.Lerp(_from, _to, m);
        moved = true;
        if (m >= 1f)
        {
            _moving = false;
            SwimDone = true;
        }
        return true;
    }

    public void StartBounce(Vector3 current)
    {
        _bounceFrom = current;
        _bouncePeak = new Vector3(1.2f * current.Y);
        _bounceT = 0f;
    }

    public Vector3 StepBounce(float dt)
    {
        if (_bounceT < 0f) return BaseScale;
        _bounceT += dt;
        if (_bounceT >= 2f * BounceHalf)
        {
            _bounceT = -1f;
            return _bounceFrom;
        }
        // Rises and falls in a straight line: 0.025 s gives 0.5, 0.05 s the peak, 0.075 s 0.5
        // again.
        float u = _bounceT < BounceHalf ? _bounceT / BounceHalf : 2f - _bounceT / BounceHalf;
        return Vector3.Lerp(_bounceFrom, _bouncePeak, u);
    }

    public void StopBounce() => _bounceT = -1f;

    public void StartJump()
    {
        JumpOffset = 0f;
        _jumpT = 0f;
    }

    /// <summary>The height of the jump above where it began; 0 once it has landed.</summary>
    public float StepJump(float dt)
    {
        if (_jumpT < 0f) return 0f;
        _jumpT += dt;
        if (_jumpT >= JumpTime)
        {
            _jumpT = -1f;
            return 0f;
        }
        float u = _jumpT / JumpTime;
        // A parabola that is 0 at both ends and reaches the full 0.1 at u = 0.5.
        return JumpHeight * 4f * u * (1f - u);
    }

    public void StopJump() => _jumpT = -1f;

    private static float Normalize(float deg)
    {
        while (deg > 180f) deg -= 360f;
        while (deg < -180f) deg += 360f;
        return deg;
    }
}
