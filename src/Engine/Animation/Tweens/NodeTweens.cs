/*
 * Wraps a node's position, scale and rotation in tweens that read and write them through lambdas.
 * The start value is read when a tween first shows, not when it is made, so in Pulse the second
 * ScaleTo starts from the size the first has reached. BoundTo(node) makes each end with the node
 * and lets Tween.Kill(node) find it.
 */
namespace VelvetChair.Engine.Animation;

/// <summary>Tweens of a node's transform, each bound to that node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>To a world position.</summary>
        public ValueTween MoveTo(Vector2 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds).BoundTo(node);

        public ValueTween MoveLocalTo(Vector2 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).BoundTo(node);

        // Y is read anew at each step, so a tween of Y can run at the same time without either
        // undoing the other.
        public ValueTween MoveLocalXTo(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds)
                .BoundTo(node);

        public ValueTween MoveLocalYTo(float end, float seconds) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds)
                .BoundTo(node);

        /// <summary>Along a cubic Bézier curve from where the node stands; all points are world positions.</summary>
        public ValueTween MoveAlongBezier(Vector2 control1, Vector2 control2, Vector2 end, float seconds) =>
            Tween.Of(() => node.Position, value => node.Position = value, end, seconds, (start, _, t) =>
            {
                // The four weights add up to 1: at t = 0.5 they are 0.125, 0.375, 0.375 and 0.125.
                var u = 1 - t;
                return u * u * u * start + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * end;
            }).BoundTo(node);

        public ValueTween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        public ValueTween ScaleTo(Vector2 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).BoundTo(node);

        // Blends the plain number: from 350 to 10 it turns back through 180, not on through 360.
        public ValueTween RotateTo(float degrees, float seconds) =>
            Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds).BoundTo(node);

        /// <summary>Swells and settles back to its natural size.</summary>
        public Sequence Pulse(float scale = 1.3f, float secondsEachWay = 0.25f) => Tween.Sequence()
            .Append(node.ScaleTo(scale, secondsEachWay).Eased(Ease.InSine))
            .Append(node.ScaleTo(1, secondsEachWay).Eased(Ease.OutSine))
            .BoundTo(node);
    }
}
