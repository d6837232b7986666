namespace Nubbo.Platform;

/// <summary>Chained onto a tween in the frame in which it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quadratic unless this says otherwise; a sequence is linear.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Looped(int times = Tween.Forever, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (times < 0 ? Tween.Forever : Math.Max(times, 1), kind);
            return tween;
        }

        /// <summary>Runs on at time scale 0.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Calls when the last loop has ended, but not when the tween is killed.</summary>
        public T Then(Action call)
        {
            tween.Completed += call;
            return tween;
        }
    }
}
