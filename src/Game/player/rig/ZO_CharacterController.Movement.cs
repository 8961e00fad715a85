/*
 * Walk builds the velocity in moveDirection and hands it to the mover once a frame. X and Z come
 * afresh from the input, while Y carries over, which is how gravity adds up and how a jump set by
 * HandleJump reaches the next Walk. IsSliding and BobHead add the slope and the sway of the head.
 */
namespace LastPost.Player;

public sealed partial class ZO_CharacterController
{
    private const float WALKING_SPEED = 0.1f;
    private const float FALLING_SPEED = -1;

    public bool canMove = true;
    public bool canJump = true;
    public bool useGravity = true;
    public bool useHeadbob = true;
    public bool canSlideOnSlopes = true;
    public float walkSpeed = 3;
    public float slopeSpeed = 8;
    public float jumpForce = 8;
    public float gravity = 30;
    public float headbobSpeed = 14;
    public float headbobAmount = 0.05f;

    private Vector3 moveDirection;
    private Vector3 hitPointNormal;
    private float defaultYPos_HeadBob;
    private float headBob_Timer;

    public bool IsSliding
    {
        get
        {
            if (!characterController.IsGrounded || !Query.Nearest(Transform.Position, Vector3.Down, out var ground)) return false;
            // Reading the property also stores the normal, which Walk uses for the push just
            // after.
            hitPointNormal = ground.Normal;
            return Mathx.Angle(hitPointNormal, Vector3.Up) > characterController.SlopeLimit;
        }
    }

    public void HandleJump()
    {
        if (canJump && characterController.IsGrounded) moveDirection.Y = jumpForce;
    }

    private void Walk()
    {
        var currentInput = characterInputs.GetMoveValue() * walkSpeed;
        moveDirection = (Transform.Right * currentInput.X + Transform.Forward * currentInput.Y) with { Y = moveDirection.Y };
        if (useHeadbob) BobHead();

        var isGrounded = characterController.IsGrounded;
        if (useGravity && !isGrounded) moveDirection.Y -= gravity * Clock.Delta;
        // Landing drops the fall speed gathered in the air; the mover's measured speed is tested,
        // not moveDirection.
        if (isGrounded && characterController.Velocity.Y < FALLING_SPEED) moveDirection.Y = 0;
        // Flipping the normal's Y points it down the slope: (0.6, 0.8, 0) becomes (0.6, -0.8, 0),
        // and times 8 a push of (4.8, -6.4, 0).
        if (canSlideOnSlopes && IsSliding) moveDirection += hitPointNormal with { Y = -hitPointNormal.Y } * slopeSpeed;
        characterController.Move(moveDirection * Clock.Delta);
    }

    private void BobHead()
    {
        if (!characterController.IsGrounded || MathF.Max(MathF.Abs(moveDirection.X), MathF.Abs(moveDirection.Z)) <= WALKING_SPEED) return;
        headBob_Timer += Clock.Delta * headbobSpeed;
        cameraHolder.LocalPosition = cameraHolder.LocalPosition with { Y = defaultYPos_HeadBob + headbobAmount * MathF.Sin(headBob_Timer) };
    }
}
