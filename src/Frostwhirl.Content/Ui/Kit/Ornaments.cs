using Frostwhirl.Engine.Ui;

namespace Frostwhirl.Content.Ui.Kit;

/// <summary>Glitter and idle movement. Place a widget before setting it in motion.</summary>
public static class Ornaments
{
    private static readonly Color[] SprinkleColours =
    [
        Palette.Berry.Base,
        Color.White,
        Palette.Mint.Base,
        Palette.Sky.Base,
        Palette.Butter.Base,
    ];

    extension(SceneObject widget)
    {
        /// <summary>Springs up whenever it is shown. Not for an object whose scale a view tweens.</summary>
        public SceneObject PoppingIn(float delay = 0) => widget.Add(new PopIn(delay)).Object;

        /// <summary>Turns clockwise, once in the given time.</summary>
        public SceneObject Spinning(float seconds) => widget.Idling(time => widget.Tilted(-360 * time / seconds));

        public SceneObject Bobbing(float height = 12, float seconds = 2.4f)
        {
            var rest = widget.Rect.AnchoredPosition;
            return widget.Idling(time =>
                widget.Rect.AnchoredPosition = rest + new Vector2(0, height * Wave(time / seconds))
            );
        }

        public SceneObject Rocking(float degrees = 5, float seconds = 2) =>
            widget.Idling(time => widget.Tilted(degrees * Wave(time / seconds)));

        public SceneObject Breathing(float share = 0.04f, float seconds = 1.4f) =>
            widget.Idling(time => widget.Transform.LocalScale = new(1 + share * Wave(time / seconds)));

        /// <summary>Poses the widget in every step from the seconds since it came into view.</summary>
        public SceneObject Idling(Action<float> pose) => widget.Add(new IdleMotion(pose)).Object;
    }

    extension(SceneObject parent)
    {
        /// <summary>A glow and turning rays, to go behind a prize.</summary>
        public SceneObject Halo(float size, Color? tint = null)
        {
            var halo = parent.Group("Halo", size, size);
            halo.Icon(Sprites.Rays, size).Tinted(tint ?? Color.White).Object.Spinning(seconds: 24);
            halo.Icon(Sprites.Glow, size * 0.75f).Tinted(tint ?? Color.White);
            return halo;
        }

        /// <summary>Stars that twinkle round the rim of an oval, leaving its middle clear.</summary>
        public SceneObject Sparkles(float width, float height, int count = 6)
        {
            var group = parent.Group("Sparkles", width, height);
            var dice = new Dice(count);
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + dice.Range(0.2f, 0.8f)) / count);
                var reach = dice.Range(0.4f, 0.5f);
                var star = group
                    .Icon(Sprites.Sparkle, dice.Range(52f, 92f))
                    .At(sin * reach * width, cos * reach * height);
                var (phase, seconds) = (dice.Value(), dice.Range(1.3f, 2.1f));
                star.Object.Idling(time =>
                    star.Transform.LocalScale = new(0.62f + 0.38f * Wave(phase + time / seconds))
                );
            }
            return group;
        }

        /// <summary>Sugar sprinkles that tumble down the whole screen for as long as it is shown.</summary>
        public SceneObject Confetti(int count = 28)
        {
            const float drop = Canvas.Height + 60;
            var group = parent.ChildFilling("Confetti");
            var dice = new Dice(count);
            for (var i = 0; i < count; i++)
            {
                var piece = group
                    .Icon(Sprites.Sprinkle, dice.Range(32f, 46f))
                    .Tinted(SprinkleColours[i % SprinkleColours.Length])
                    .Object;
                var (x, phase) = (Canvas.Width * ((i + 0.5f) / count - 0.5f), dice.Value());
                var (speed, spin) = (dice.Range(110f, 220f), dice.Range(-140f, 140f));
                piece.Idling(time =>
                    piece
                        .At(x + 26 * Wave(phase + time / 3), drop / 2 - Maths.Wrap(phase * drop + speed * time, drop))
                        .Tilted(360 * phase + spin * time)
                );
            }
            return group;
        }

        /// <summary>A hand that keeps tapping the point where this is placed.</summary>
        public SceneObject TapHint()
        {
            const float beat = 1.1f;
            var hint = parent.Group("Tap hint");
            var ripple = hint.Icon(Sprites.Ring, 170);
            var hand = hint.Group("Hand").Tilted(24);
            hand.Picture(Sprites.Hand, 172, 210).At(25, -88);
            return hint.Idling(time =>
            {
                var share = Maths.Wrap(time / beat, 1);
                ripple.Transform.LocalScale = new(0.35f + 0.65f * share);
                ripple.Alpha = 1 - share * share;
                hand.Transform.LocalScale = new(0.9f + 0.14f * MathF.Sin(MathF.PI * share));
            });
        }
    }

    private static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);
}
