using System.Collections;

namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    /// <summary>
    /// The steps of a climb over a fence or up a ladder: line up at the start, play the clip, whose root motion does the climbing,
    /// and, off a ladder, turn onto the way ahead. Each enemy keeps one and runs it again on its own routine for every climb, so
    /// that a horde at its fences makes nothing new.
    /// </summary>
    private sealed class Climb(EnemyHandler enemy) : IEnumerator<Wait>
    {
        private Step step = Step.Done;
        private string state = "";
        private Quaternion heading;
        private float turnSpeed;
        private bool isLadder;

        private enum Step { LiningUp, Playing, Landing, Steadying, Facing, Done }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        /// <param name="faced">What the enemy faces as it climbs.</param>
        public Climb Begin(string state, Vector3 faced, float turnSpeed, bool isLadder)
        {
            (this.state, this.turnSpeed, this.isLadder) = (state, turnSpeed, isLadder);
            heading = enemy.HeadingTowards(faced);
            step = Step.LiningUp;
            return this;
        }

        public bool MoveNext()
        {
            switch (step)
            {
                case Step.LiningUp:
                    if (!enemy.LineUp(enemy.decidedTargetPos, heading, turnSpeed))
                        return Yield(Wait.Frame);
                    enemy.Transform.Position = enemy.decidedTargetPos;
                    enemy.Transform.Rotation = heading;
                    enemy.enemyAnimator.Play(state);
                    return Yield(AnimatorWaits.Settling, Step.Playing);

                case Step.Playing:
                    return enemy.enemyAnimator.IsIn(state) ? Yield(Wait.Frame) : Yield(Wait.EndOfFrame, Step.Landing);

                case Step.Landing:
                    return Yield(Wait.EndOfFrame, Step.Steadying);

                case Step.Steadying when isLadder:
                    if (LoadedLevel.Environment.playerAtHeightMode)
                        enemy.AssignStandingPoint();
                    heading = enemy.HeadingTowards(enemy.decidedNavMeshPoint);
                    step = Step.Facing;
                    goto case Step.Facing;

                case Step.Facing:
                    if (enemy.RotateAndGetAnAngle(heading, LADDER_TURN_SPEED) > FACING_TOLERANCE)
                        return Yield(Wait.Frame);
                    enemy.Transform.Rotation = heading;
                    return End();

                case Step.Steadying:
                    return End();

                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }

        private bool Yield(Wait wait, Step? next = null)
        {
            (Current, step) = (wait, next ?? step);
            return true;
        }

        // Ending the crossing may start the next one on this very object, so nothing is touched after it.
        private bool End()
        {
            step = Step.Done;
            enemy.EndCrossing();
            return false;
        }
    }
}
