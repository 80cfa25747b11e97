namespace Quarnhold.Engine;

/// <summary>Lets a view describe its layout in one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                child.SetParent(widget);
            return widget;
        }

        /// <summary>Hangs the widget from one of <see cref="Anchor"/>, moved right by x and down by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.AnchorPoint, widget.Offset) = (anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>Centres the widget on a point of its parent's outline, where it takes no room.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.Floats, widget.Pivot) = (true, Anchor.Centre);
            return widget.At(anchor, x, y);
        }

        /// <summary>Covers the whole parent, padding included, and takes no room.</summary>
        public T Covering()
        {
            widget.Floats = true;
            return widget.Fill();
        }

        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Fill() => widget.FillWidth().FillHeight();

        public T FillWidth() => widget.Set(w => w.FillsWidth = true);

        public T FillHeight() => widget.Set(w => w.FillsHeight = true);

        public T Padded(Edges padding) => widget.Set(w => w.Padding = padding);

        public T Inset(Edges margin) => widget.Set(w => w.Margin = margin);

        public T Named(string name) => widget.Set(w => w.Name = name);

        public T Hidden() => widget.Set(w => w.Hide());

        public T Moving(Motion motion) => widget.Set(w => w.Play(motion));

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
