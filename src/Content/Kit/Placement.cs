namespace PebbleDash.Content;

/// <summary>
/// Places a rectangle, or the rectangle of a component, and hands it back. Positions are those of the pivot, which is
/// the middle unless it is moved.
/// </summary>
public static class Placement
{
    extension(UiRect rect)
    {
        public UiRect At(float x, float y) => rect.At(Anchor.Center, x, y);

        public UiRect At(Vector2 anchor, float x, float y) => rect.Place(anchor, new Vector2(x, y), rect.SizeDelta);

        /// <summary>
        /// Moves the pivot to the anchor too, so that the position is the gap to that edge or corner.
        /// </summary>
        public UiRect Pinned(Vector2 anchor, float x = 0, float y = 0) => rect.Pivoted(anchor).At(anchor, x, y);

        public UiRect Pivoted(Vector2 pivot) => Changed(rect, () => rect.Pivot = pivot);

        public UiRect Sized(float width, float height) => Changed(rect, () => rect.SizeDelta = new(width, height));

        /// <summary>Anticlockwise, in degrees.</summary>
        public UiRect Tilted(float degrees) => Changed(rect, () => rect.LocalEuler = new Vector3(0, 0, degrees));

        public UiRect Hidden() => Changed(rect, () => rect.Active = false);

        /// <summary>As tall as the parent, at its left edge (0), its right edge (1) or in between.</summary>
        public UiRect FullHeight(float side, float width, float margin = 0) =>
            Changed(
                rect.Pinned(new Vector2(side, 0.5f)).Sized(width, -2 * margin),
                () => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(side, 0), new Vector2(side, 1))
            );

        /// <summary>As wide as the parent, at its bottom edge (0), its top edge (1) or in between.</summary>
        public UiRect FullWidth(float level, float height) =>
            Changed(
                rect.Pinned(new Vector2(0.5f, level)).Sized(0, height),
                () => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, level), new Vector2(1, level))
            );
    }

    extension<T>(T part)
        where T : Component
    {
        public T At(float x, float y) => Changed(part, () => part.UiRect.At(x, y));

        public T At(Vector2 anchor, float x, float y) => Changed(part, () => part.UiRect.At(anchor, x, y));

        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            Changed(part, () => part.UiRect.Pinned(anchor, x, y));

        public T Pivoted(Vector2 pivot) => Changed(part, () => part.UiRect.Pivoted(pivot));

        public T Tilted(float degrees) => Changed(part, () => part.UiRect.Tilted(degrees));

        public T Hidden() => Changed(part, () => part.UiRect.Hidden());

        public T Stretch(float margin = 0) => Changed(part, () => part.UiRect.Stretch(margin));

        public T Stretch(float left, float bottom, float right, float top) =>
            Changed(part, () => part.UiRect.Stretch(left, bottom, right, top));
    }

    internal static T Changed<T>(T subject, Action change)
    {
        change();
        return subject;
    }
}
