namespace PebbleDash.Engine;

/// <summary>Tweens of an object's local placement.</summary>
public static class TransformTweens
{
    extension(SceneObject o)
    {
        public Tween ScaleTo(float scale, float seconds) => o.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            o.TweenValue(() => o.LocalScale, v => o.LocalScale = v, scale, seconds, Vector3.Lerp);

        public Tween MoveTo(Vector3 localPosition, float seconds) =>
            o.TweenValue(() => o.LocalPosition, v => o.LocalPosition = v, localPosition, seconds, Vector3.Lerp);

        public Tween MoveYTo(float localY, float seconds) =>
            o.TweenValue(
                () => o.LocalPosition.Y,
                y => o.LocalPosition = o.LocalPosition with { Y = y },
                localY,
                seconds
            );

        /// <summary>Turns each Euler angle the short way round.</summary>
        public Tween RotateTo(Vector3 euler, float seconds) =>
            o.TweenValue(() => o.LocalEuler, v => o.LocalEuler = v, euler, seconds, LerpAngles);

        /// <summary>Turns each Euler angle all the way to its target, whole turns included.</summary>
        public Tween SpinTo(Vector3 euler, float seconds) =>
            o.TweenValue(() => o.LocalEuler, v => o.LocalEuler = v, euler, seconds, Vector3.Lerp);

        /// <summary>Kicks the scale by <paramref name="amount"/> and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">The share of a swing that carries on to the other side.</param>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            var swings = Math.Max(2, (int)(vibrato * seconds));
            return new Tween(o, seconds, Begin).Ease(Ease.Linear);

            Action<float> Begin()
            {
                var rest = o.LocalScale;
                return t =>
                {
                    var swing = MathF.Sin(MathF.Sqrt(t) * (swings - 1) * MathF.PI) * MathF.Min(1, 1.5f * (1 - t));
                    o.LocalScale = rest + new Vector3(amount * (swing < 0 ? swing * elasticity : swing));
                };
            }
        }
    }

    static Vector3 LerpAngles(Vector3 from, Vector3 to, float t) =>
        from
        + new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z))
            * t;
}
