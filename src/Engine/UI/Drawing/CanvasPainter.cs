/*
 * Rebuilds the draw list and the hit areas from nothing on each Paint. Canvases that sort
 * themselves become layers, and each layer's tree is walked with a node before its children, so
 * later entries lie in front. An Inherited value is passed down by copy, which lets a mask or
 * group affect its subtree but not its siblings. Poses of nodes that are not rectangles are
 * recorded for HavePlainNodesMoved to compare until the next Paint.
 */
namespace Tavrin.Engine.UI.Drawing;

/// <summary>Walks the canvases from back to front, gathering their quads and their hit areas.</summary>
internal sealed class CanvasPainter
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly List<Canvas> layers = [];
    private readonly List<(SceneNode Node, Matrix4x4 Pose)> plainNodes = [];

    public DrawList DrawList { get; } = new();

    public List<HitArea> HitAreas { get; } = [];

    private static Rect WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Rectangles report their changes; any other node inside a canvas has to be watched.</summary>
    public bool HavePlainNodesMoved()
    {
        foreach ((SceneNode node, Matrix4x4 pose) in plainNodes)
        {
            if (node.LocalToWorld != pose)
                return true;
        }

        return false;
    }

    public void Paint(List<Canvas> canvases)
    {
        // Comes before the walk because it raises the Version that Visit stamps on the nodes it
        // paints.
        DrawList.Clear();
        HitAreas.Clear();
        plainNodes.Clear();

        SortLayers(canvases);
        foreach (Canvas layer in layers)
        {
            // Starts at the parent because Visit applies the canvas's own node; starting at the
            // node itself would count its group's alpha twice.
            Inherited state = InheritedFrom(layer.Node.Parent);
            if (state.IsShown)
                Visit(layer.Node, state, layer);
        }
    }

    // An insertion sort, because canvases of one order must stay in the order they were created.
    private void SortLayers(List<Canvas> canvases)
    {
        layers.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.SortsItself)
                continue;

            int index = layers.Count;
            // The strict comparison keeps equal orders in sequence: with 0 and 5 in place, another
            // 0 passes the 5 and lands at index 1, after the first 0.
            while (index > 0 && layers[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            layers.Insert(index, canvas);
        }
    }

    /// <summary>A canvas that sorts itself still fades and hides with its ancestors, but their masks do not reach it.</summary>
    private static Inherited InheritedFrom(SceneNode? node) =>
        node is RectNode ? Apply(node, InheritedFrom(node.Parent)) : new Inherited(true, 1, true, WholeScreen);

    private static Inherited Apply(SceneNode node, Inherited state)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // Alphas multiply, so a group of 0.5 inside another of 0.5 gives 0.25. Nothing further
            // down can undo hiding or a blocked pointer.
            state = node.Components[i] switch
            {
                Canvas { Enabled: false } => state with { IsShown = false },
                GraphicRaycaster { Enabled: false } => state with { CatchesPointer = false },
                CanvasGroup { Enabled: true } group => state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    CatchesPointer = state.CatchesPointer && group.BlocksRaycasts,
                },
                _ => state,
            };
        }

        return state;
    }

    private void Visit(SceneNode node, Inherited state, Canvas layer)
    {
        if (node is RectNode rect)
        {
            state = Apply(rect, state);
            // Another canvas that sorts itself is skipped with its subtree, since it is painted as
            // its own layer; comparing with the layer lets the walk's root through.
            if (!state.IsShown || (rect.Get<Canvas>() is { SortsItself: true } canvas && canvas != layer))
                return;

            rect.DrawnIn = DrawList.Version;
            PaintComponents(rect, state);
            // Narrowed after the node's own components are painted, so the mask clips only what
            // lies below the node.
            if (rect.Get<RectMask>() is { Enabled: true })
                state = state with { Clip = state.Clip.Intersect(rect.ScreenRect) };
        }
        else
        {
            plainNodes.Add((node, node.LocalToWorld));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInHierarchy)
                Visit(node.Children[i], state, layer);
        }
    }

    private void PaintComponents(RectNode node, Inherited state)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            if (!component.IsActiveAndEnabled)
                continue;

            var graphic = component as Graphic;
            if (graphic != null)
                Draw(graphic, state);
            // Does not depend on what Draw did, so a fully transparent graphic can still catch the
            // pointer. CatchesPointer governs all three patterns.
            if (state.CatchesPointer && component is Graphic { RaycastTarget: true } or IPointerHandler or IDragHandler)
                HitAreas.Add(new HitArea(node, graphic, state.Clip));
        }
    }

    private void Draw(Graphic graphic, Inherited state)
    {
        Color tint = graphic.Color.WithAlpha(graphic.Alpha * state.Alpha);
        if (tint.A < FaintestAlpha)
            return;

        Matrix4x4 pose = graphic.Node.LocalToWorld;
        var toScreen = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
        if (toScreen.GetDeterminant() == 0)
            return;

        bool isUpright = pose.M12 == 0 && pose.M21 == 0;
        // AddBackdrop discards the quads gathered so far, so the graphic must hide the whole
        // screen by itself. Even a quarter turn rules it out, because M12 and M21 are then not
        // zero.
        if (tint.A >= 1 && isUpright && graphic.IsOpaque && graphic.Rect.ScreenRect.Intersect(state.Clip) == WholeScreen)
            DrawList.AddBackdrop(graphic.Mesh, toScreen, tint, state.Clip);
        else
            DrawList.Add(graphic.Mesh, toScreen, tint, state.Clip);
    }

    /// <summary>What a node's ancestors have decided for it.</summary>
    private readonly record struct Inherited(bool IsShown, float Alpha, bool CatchesPointer, Rect Clip);
}
