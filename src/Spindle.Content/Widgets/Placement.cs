namespace Spindle.Content;

/// <summary>Chained settings for widgets. Each returns the widget it was given.</summary>
public static class Placement
{
    extension<T>(T widget) where T : ISceneEntity
    {
        /// <summary>Puts the widget's own anchor point on its parent's, then moves it right and up. No layout will move it.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => Pin(widget, anchor, anchor, new Vector2(x, y));

        /// <summary>Like <c>At</c>, but places the widget's middle, about which it then scales and turns.</summary>
        public T Centered(Vector2 anchor, float x = 0, float y = 0) => Pin(widget, anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Stretches the widget over its parent.</summary>
        public T Filling(float inset = 0) => widget.Filling(new Insets(inset));

        /// <summary>Stretches the widget over its parent.</summary>
        public T Filling(Insets insets)
        {
            var rect = StopFitting(widget);
            rect.IgnoresLayout = true;
            rect.Stretch(insets);
            return widget;
        }

        /// <summary>Gives the widget a fixed size, even if it used to follow its content.</summary>
        public T Sized(float width, float height)
        {
            StopFitting(widget).Size = new Vector2(width, height);
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Object.Active = false;
            return widget;
        }

        /// <summary>Turns the widget anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Object.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        /// <summary>Adds children after those it has.</summary>
        public T Holding(params ReadOnlySpan<ISceneEntity> children)
        {
            foreach (var child in children)
            {
                child.Object.Transform.SetParent(widget.Object.Transform, keepWorld: false);
            }

            return widget;
        }

        public T Under(ISceneEntity parent)
        {
            parent.Holding(widget);
            return widget;
        }

        /// <summary>Keeps hold of a widget in the middle of a tree.</summary>
        public T Into(out T reference) => reference = widget;

        /// <summary>Sets what the kit has no word for.</summary>
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        /// <summary>Adds a component to the widget's object.</summary>
        public T With(Component component)
        {
            widget.Object.Add(component);
            return widget;
        }

        public T Fading(out FadeGroup group) => widget.With(group = new FadeGroup());

        /// <summary>Springs up to its size whenever it is shown.</summary>
        public T PoppingIn() => widget.With(new PopIn());

        /// <summary>Swells and shrinks gently, to catch the eye.</summary>
        public T Pulsing(float amount = 0.05f) => widget.With(new IdleMotion { Swell = amount });

        /// <summary>Drifts to and fro about its place.</summary>
        public T Swaying(float x, float y, float period = 1.4f) => widget.With(new IdleMotion { Sway = new Vector2(x, y), Period = period });

        /// <summary>Turns anticlockwise without end.</summary>
        public T Spinning(float degreesPerSecond) => widget.With(new IdleMotion { Spin = degreesPerSecond });
    }

    public static T Tinted<T>(this T graphic, Color color) where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets a press on the widget itself, between the controls on it, reach the tool below.</summary>
    public static T LettingDragsThrough<T>(this T graphic) where T : UiGraphic
    {
        graphic.TakesPointer = false;
        return graphic;
    }

    /// <summary>Sets where the text sits in its rect.</summary>
    public static UiText Aligned(this UiText text, Vector2 alignment) => text.With(label => label.Alignment = alignment);

    private static T Pin<T>(T widget, Vector2 anchor, Vector2 pivot, Vector2 offset) where T : ISceneEntity
    {
        var rect = widget.Object.Rect();
        rect.IgnoresLayout = true;
        rect.Pin(anchor, pivot, offset);
        return widget;
    }

    private static UiRect StopFitting(ISceneEntity widget)
    {
        if (widget.Object.Get<UiText>() is { } text)
        {
            text.FitsWidth = text.FitsHeight = false;
        }

        if (widget.Object.Get<UiLayout>() is { } layout)
        {
            layout.FitsWidth = layout.FitsHeight = false;
        }

        return widget.Object.Rect();
    }
}
