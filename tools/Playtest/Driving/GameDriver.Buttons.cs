namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    private const int ScrollAttempts = 60;

    /// <summary>Whether a button of that node name, or showing that text, is in reach of the pointer right now.</summary>
    public static bool CanTap(string nameOrText) => FindReachable(node => IsCalled(node, nameOrText)) != null;

    /// <summary>Whether some label on a shown canvas contains the text.</summary>
    public static bool Shows(string text) =>
        SceneDirector.FindAll<Label>().Any(label => label.Text.Contains(text) && IsOnShownCanvas(label.Node));

    /// <summary>Waits until a button of that node name, or showing that text, is in reach and at rest, and clicks it.</summary>
    public void Tap(string nameOrText, double withinSeconds = 15) =>
        Tap(node => IsCalled(node, nameOrText), nameOrText, withinSeconds);

    /// <summary>The same, among the buttons on or below a <typeparamref name="T"/>; without a name, for any of them.</summary>
    public void Tap<T>(string? nameOrText = null, double withinSeconds = 15) where T : class => Tap(
        node => node.GetInParents<T>() != null && (nameOrText == null || IsCalled(node, nameOrText)),
        $"{typeof(T).Name} {nameOrText}",
        withinSeconds);

    /// <summary>The same, for a button on or below the node, which is first scrolled into view.</summary>
    public void Tap(SceneNode target, double withinSeconds = 15)
    {
        ScrollTo(target);
        Tap(node => node == target || node.IsChildOf(target), target.ToString(), withinSeconds);
    }

    /// <summary>Turns the wheel over the node's list until the node is near the middle of it, or the list ends.</summary>
    public void ScrollTo(SceneNode target)
    {
        if (target is not RectNode item || item.GetInParents<ScrollView>() is not { } list)
            return;
        for (int attempt = 0; attempt < ScrollAttempts; attempt++)
        {
            var view = list.Rect.ScreenRect;
            var away = item.ScreenRect.Center - view.Center;
            float notches = list.Horizontal ? -away.X / view.Width : away.Y / view.Height;
            if (MathF.Abs(notches) < 0.25f)
                break;
            Pointer.Report(view.Center, isDown: false);
            Pointer.ReportWheel(MathF.Sign(notches));
            Host.RunFrames(6);
        }
    }

    private void Tap(Func<RectNode, bool> matches, string description, double withinSeconds)
    {
        Rect? lastSeen = null;
        try
        {
            Host.RunUntil(IsAtRest, withinSeconds, $"a button \"{description}\"");
        }
        catch (TimeoutException exception)
        {
            throw new TimeoutException($"{exception.Message}\nIn reach:\n{string.Join('\n', EventSystem.ReachableHandlers())}");
        }
        Click(lastSeen.GetValueOrDefault().Center);

        // A button that pulses for attention never stands still, but its middle does.
        bool IsAtRest()
        {
            (var before, lastSeen) = (lastSeen, FindReachable(matches)?.ScreenRect);
            return before is { } a && lastSeen is { Height: > 24 } b && Vector2.Distance(a.Center, b.Center) < 2;
        }
    }

    private static RectNode? FindReachable(Func<RectNode, bool> matches) =>
        EventSystem.ReachableHandlers().LastOrDefault(node => node.Get<Button>() is not { CanBeUsed: false } && matches(node));

    private static bool IsCalled(RectNode node, string nameOrText) =>
        node.Name == nameOrText || node.GetAllInChildren<Label>(includeInactive: false).Any(label => label.Text == nameOrText);

    private static bool IsOnShownCanvas(SceneNode? node) =>
        node == null || (node.Get<Canvas>() is not { Enabled: false } && node.Get<CanvasGroup>() is not { Alpha: 0 }
            && IsOnShownCanvas(node.Parent));
}
