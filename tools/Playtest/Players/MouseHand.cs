namespace LastPost.Playtest;

/// <summary>A hand on a mouse: no faster than a person's, and never quite steady.</summary>
internal sealed class MouseHand(VirtualWindow window, Dice dice)
{
    private const float DEGREES_PER_COUNT = 0.1f;
    private const float TOP_DEGREES_PER_SECOND = 160;

    /// <summary>The share of the remaining turn that is made in a second, as a rate.</summary>
    private const float EAGERNESS = 9;

    private const float TREMOR_DEGREES = 1.4f, TREMOR_SECONDS = 0.35f;

    private Vector2 tremor;
    private float nextTremor;

    /// <summary>Moves towards a point, and returns how many degrees the hand believes it is still off.</summary>
    public float AimAt(Transform eye, Vector3 point, float sensitivity)
    {
        if (Clock.RealTime > nextTremor) (tremor, nextTremor) = (dice.InCircle() * TREMOR_DEGREES, Clock.RealTime + TREMOR_SECONDS);

        var off = TurnBetween(eye.Forward, point - eye.Position) + tremor * sensitivity;
        var turn = (off * (1 - MathF.Exp(-EAGERNESS * Clock.RealDelta))).ClampedTo(TOP_DEGREES_PER_SECOND * Clock.RealDelta);
        Move(turn / sensitivity);
        return off.Length();
    }

    public void Move(Vector2 degrees) => window.Send(InputEvent.Mouse(window.Size / 2, degrees / DEGREES_PER_COUNT));

    /// <summary>Degrees to the right and up.</summary>
    public static Vector2 TurnBetween(Vector3 from, Vector3 to) =>
        new(Mathx.DeltaAngle(Rotation.Heading(from), Rotation.Heading(to)), Elevation(to) - Elevation(from));

    private static float Elevation(Vector3 direction) => MathF.Atan2(direction.Y, direction.Flat.Length()) * Mathx.TO_DEGREES;
}
