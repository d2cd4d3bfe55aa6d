namespace PebbleDash.Content;

public static partial class Kit
{
    const float ButtonRadiusShare = 0.3f;
    const float FaceIconShare = 0.64f;
    const float CaptionShare = 0.42f;
    const float CaptionMargin = 22;

    extension(UiRect parent)
    {
        /// <summary>A blank button without children. Dress it with <c>WithIcon</c> or <c>WithCaption</c>.</summary>
        public Button AddButton(string name, Color color, float width = 360, float height = 120) =>
            parent.AddControl<Button>(name, color, width, height);

        /// <summary>A square button with the child "Icon".</summary>
        public Button AddIconButton(string name, Color color, Picture icon, float size = 120) =>
            parent.AddButton(name, color, size, size).WithIcon(icon);

        public Button AddCloseButton(string name = "Close") =>
            parent.AddIconButton(name, Palette.Red, Pictures.Close, 104).Round();

        /// <summary>Any kind of control with a button's face.</summary>
        public T AddControl<T>(string name, Color color, float width, float height)
            where T : Selectable, new() => parent.AddFace(name, color, width, height).Owner.Attach(new T());

        /// <summary>A button's face by itself, for a control that is on an object above it.</summary>
        public RoundedImage AddFace(string name, Color color, float width, float height)
        {
            var radius = MathF.Min(width, height) * ButtonRadiusShare;
            var face = parent.AddPanel(name, color.Lighter(0.22f), width, height, radius).Blocking();
            face.GradientTo = color;
            return face;
        }

        /// <summary>An unseen control that covers its parent.</summary>
        public T AddTouchArea<T>(string name)
            where T : Selectable, new() =>
            parent.AddLayer(name).With(new Image { Color = Color.Clear }).Attach(new T());

        /// <summary>A track whose children are its hollow, its look when on, and its look when off.</summary>
        public T AddSwitch<T>(string name)
            where T : Selectable, new() => parent.AddSwitch<T>(name, out _);

        /// <summary>A switch, and its two faces, which a toggle shows by itself and a button leaves to its screen.</summary>
        public T AddSwitch<T>(string name, out SwitchFaces faces)
            where T : Selectable, new()
        {
            var track = parent.AddPatch(name, Palette.Ink, 190, 88).Blocking().UiRect;
            track.AddPatch("Hollow", Palette.Navy).Stretch(Outline);
            var on = AddSwitchSide(track, "On", Palette.Green, Anchor.Right);
            var off = AddSwitchSide(track, "Off", Palette.Grey, Anchor.Left);
            on.AddIcon("Mark", Pictures.Tick, 54).At(Anchor.Left, 52, 0);
            on.Active = false;
            var control = new T();
            if (control is Toggle toggle)
                (toggle.OnMark, toggle.OffMark) = (on, off);
            faces = new SwitchFaces(on, off);
            return track.Attach(control);
        }

        /// <summary>An upright list with a bar at its right. Give its content a layout that fits its content.</summary>
        public ScrollView AddScrollList(string name)
        {
            var list = parent.AddLayer(name).With(new Image { Color = Color.Clear });
            var content = list.AddLayer("Viewport").With(new RectClip()).AddRect("Content").FullWidth(1, 0);
            var track = list.AddPatch("Scrollbar", Palette.Ink.WithAlpha(0.45f)).Blocking().UiRect;
            track.FullHeight(1, 16, margin: 24).AnchoredPosition = new Vector2(-8, 0);
            var handle = track.AddPatch("Handle", Color.White).Outlined(3);
            var bar = track.Attach(new Scrollbar { Handle = handle.UiRect, TargetGraphic = handle });
            return list.Attach(new ScrollView { Content = content, Scrollbar = bar });
        }
    }

    extension<T>(T control)
        where T : Selectable
    {
        /// <summary>The text that <c>WithCaption</c> gave it.</summary>
        public Text Caption => control.Owner.Get<Text>("Text");

        /// <summary>The picture that <c>WithCaption</c> put at the caption's left.</summary>
        public Image CaptionIcon => control.Owner.Get<Image>("Icon");

        public T Round() =>
            Placement.Changed(control, () => control.Owner.Get<RoundedImage>().Radius = RoundedImage.FullyRound);

        /// <summary>Adds the child "Icon" in the middle of the face.</summary>
        public T WithIcon(Picture icon, float share = FaceIconShare)
        {
            control.UiRect.AddIcon("Icon", icon, control.UiRect.Size.Y * share).At(0, Lip / 2 - 1);
            return control;
        }

        /// <summary>Adds the child "Text", after the child "Icon" at its left if there is a picture.</summary>
        public T WithCaption(string text = "", Picture? icon = null)
        {
            var (face, left) = (control.UiRect, CaptionMargin);
            if (icon != null)
            {
                var size = face.Size.Y * FaceIconShare;
                face.AddIcon("Icon", icon, size).Pinned(Anchor.Left, left, Lip / 2 - 1);
                left += size + Outline;
            }
            face.AddLabel("Text", text, face.Size.Y * CaptionShare).Stretch(left, Lip, CaptionMargin, 0);
            return control;
        }

        /// <summary>A caption from the dictionary.</summary>
        public T WithKeyedCaption(string key, Picture? icon = null) =>
            Placement.Changed(control, () => control.WithCaption("", icon).Caption.Keyed(key));
    }

    static UiRect AddSwitchSide(UiRect track, string name, Color color, Vector2 knobSide)
    {
        var side = track.AddPatch(name, color).Stretch(Outline).UiRect;
        side.AddPanel("Knob", Color.White, 100, 100, RoundedImage.FullyRound)
            .Pinned(knobSide, (knobSide.X - 0.5f) * 4 * Outline);
        return side;
    }
}
