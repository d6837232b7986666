namespace Nubbo.Platform;

/// <summary>In punches and shakes, vibrato is the number of swings a second; there are always at least two.</summary>
public static class Tweens
{
    /// <summary>Ends every tween of that target, and every sequence that holds one; for an object, those of its components too.</summary>
    public static void KillTweens(this SceneEntity target, bool complete = false) => Tween.KillAll(target, complete);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.Number(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            new ValueTween<Vector3>(transform, () => transform.Position, value => transform.Position = value, to, seconds, Vector3.Lerp);

        public Tween TweenLocalMove(Vector3 to, float seconds) => new ValueTween<Vector3>(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds, Vector3.Lerp);

        public Tween TweenLocalMoveY(float to, float seconds) => Tween.Number(
            transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, seconds);

        /// <summary>Takes the shortest way.</summary>
        public Tween TweenRotate(Vector3 eulerAngles, float seconds) => new ValueTween<Quaternion>(
            transform, () => transform.Rotation, value => transform.Rotation = value,
            Quaternion.Euler(eulerAngles), seconds, Quaternion.Slerp);

        /// <summary>Turns about its own axes by these angles, whole turns included.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds)
        {
            var start = Quaternion.Identity;
            return new ValueTween<Vector3>(transform, Begin, Turn, degrees, seconds, Vector3.Lerp);

            void Turn(Vector3 angles) => transform.LocalRotation = start * Quaternion.Euler(angles);

            Vector3 Begin()
            {
                start = transform.LocalRotation;
                return Vector3.Zero;
            }
        }

        public Tween TweenScale(Vector3 to, float seconds) =>
            new ValueTween<Vector3>(
                transform, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds, Vector3.Lerp);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <param name="elasticity">How far it swings back past its rest, 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(transform, AnimatedProperty.Scale, punch, seconds, vibrato, elasticity);

        /// <param name="randomness">0 swings straight to and fro; 1 goes anywhere within the strength.</param>
        public Tween TweenShakeRotation(Vector3 degrees, float seconds, int vibrato = 20, float randomness = 0.5f) =>
            Wobble.Shake(transform, AnimatedProperty.Rotation, degrees, seconds, vibrato, randomness);
    }
}
