namespace PebbleDash.Tools;

/// <summary>
/// Works the interface as a player does, through the mouse or, on Android, a finger. A path is the end of an object's
/// full path, such as "Box/Close", and must name exactly one live object.
/// </summary>
public static class UiDriving
{
    const int Finger = 9;
    const int DragFrames = 10;
    const float RestingUnitsPerFrame = 3;

    // The middle first; the rest are for a control that is partly covered or scrolled half out of view.
    static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.8f),
        new(0.5f, 0.2f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
    ];

    extension(Driver driver)
    {
        public bool IsShown(string path) => Matches(path).Any();

        public UiRect Ui(string path) =>
            Matches(path).ToList() switch
            {
                [var only] => only,
                [] => throw new HarnessException($"Nothing is shown at \"{path}\"."),
                var many => throw new HarnessException($"\"{path}\" may be {string.Join(" or ", many)}."),
            };

        /// <summary>The text on an object, or the first live one below it.</summary>
        public string TextOf(string path) => driver.Ui(path).AllBelow<Text>().First(text => text.IsLive).Value;

        /// <summary>Whether the control is shown and a pointer could reach it now.</summary>
        public bool CanClick(string path) => Matches(path).Any(control => FreePoint(control) != null);

        /// <inheritdoc cref="CanClick(Driver, string)"/>
        public bool CanClick(UiRect control) => control.IsLive && FreePoint(control) != null;

        /// <summary>Every control that a pointer could work now.</summary>
        public List<UiRect> ReachableControls() =>
            [
                .. Scenes
                    .Objects.OfType<UiRect>()
                    .Where(rect => rect.TryGet<Selectable>() is { IsLive: true } && FreePoint(rect) != null),
            ];

        public void Click(string path) => driver.Click(driver.Ui(path));

        public void Click(UiRect control) => driver.ClickAt(PointOn(control));

        /// <summary>Waits until the control is uncovered, interactable and all but at rest, then clicks it.</summary>
        public void ClickWhenReady(string path, float timeout = 20)
        {
            Vector3? before = null;
            driver.WaitUntil(IsReady, timeout, $"\"{path}\" can be clicked");
            driver.Click(path);

            bool IsReady()
            {
                var last = before;
                var answers = driver.CanClick(path) && driver.Ui(path).TryGet<Selectable>()?.Interactable != false;
                before = answers ? driver.Ui(path).Position : null;
                return (before - last)?.Length() < RestingUnitsPerFrame;
            }
        }

        public void ClickAt(Vector2 screenPoint)
        {
            driver.PointerDown(screenPoint);
            driver.PointerUp();
        }

        public void Hold(string path, float seconds)
        {
            driver.PointerDown(path);
            driver.Wait(seconds);
            driver.PointerUp();
        }

        /// <summary>Drags from a control by a distance in interface units, and lets go at rest.</summary>
        public void Drag(string path, Vector2 by)
        {
            var from = PointOn(driver.Ui(path));
            driver.PointerDown(from);
            for (var frame = 1; frame <= DragFrames; frame++)
                driver.PointerMove(from + by * UiScreen.Scale * frame / DragFrames);
            driver.Wait(0.3f);
            driver.PointerUp();
        }

        /// <summary>Turns the mouse wheel over a control; negative scrolls down.</summary>
        public void Scroll(string path, float notches)
        {
            driver.Input.MoveMouseTo(PointOn(driver.Ui(path)));
            driver.Input.Scroll(notches);
            driver.Step();
        }

        public void PointerDown(string path) => driver.PointerDown(PointOn(driver.Ui(path)));

        /// <summary>Where the pointer would press the control, in screen points.</summary>
        public Vector2 ScreenPointOf(string path) => PointOn(driver.Ui(path));

        public void PointerDown(Vector2 screenPoint) => Point(driver, TouchPhase.Began, screenPoint);

        public void PointerMove(Vector2 screenPoint) => Point(driver, TouchPhase.Moved, screenPoint);

        public void PointerUp() => Point(driver, TouchPhase.Ended, Input.MousePosition);
    }

    static void Point(Driver driver, TouchPhase phase, Vector2 screenPoint)
    {
        if (Device.Platform == PlatformKind.Android)
            driver.Input.Touch(Finger, phase, screenPoint);
        else
        {
            driver.Input.MoveMouseTo(screenPoint);
            if (phase == TouchPhase.Began)
                driver.Input.Press(Key.MouseLeft);
            else if (phase == TouchPhase.Ended)
                driver.Input.Release(Key.MouseLeft);
        }
        driver.Step();
    }

    static IEnumerable<UiRect> Matches(string path) =>
        Scenes.Objects.OfType<UiRect>().Where(rect => rect.IsLive && EndsWith(rect, path));

    static bool EndsWith(SceneObject? node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        return node != null
            && path[(slash + 1)..].SequenceEqual(node.Name)
            && (slash < 0 || EndsWith(node.Parent, path[..slash]));
    }

    static Vector2 PointOn(UiRect control) =>
        FreePoint(control)
        ?? throw new HarnessException(
            $"The pointer cannot reach {control}: it meets "
                + (UiStack.Raycast(control.LocalToScreen(control.Rect.Center))?.ToString() ?? "nothing")
        );

    static Vector2? FreePoint(UiRect control)
    {
        foreach (var aim in Aims)
        {
            var point = control.LocalToScreen(control.Rect.At(aim));
            if (UiStack.Raycast(point)?.IsWithin(control) == true)
                return point;
        }
        return null;
    }
}
