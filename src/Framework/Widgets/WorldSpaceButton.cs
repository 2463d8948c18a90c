namespace Tavrin.Framework.Widgets;

/// <summary>Lets the button on this node be pressed through the camera, by a ray that hits the node's box collider.</summary>
public sealed class WorldSpaceButton : Component
{
    private const float MaxDistance = 100;

    private Button Button => Node.Require<Button>();

    public bool Raycast(Ray ray) => Node.Require<BoxCollider>().IsHitBy(ray, out float distance) && distance <= MaxDistance;

    public void Press() => Button.ClickButton();

    public void Press(PointerEvent eventData) => Button.OnPointerDown(eventData);

    public void Release(PointerEvent eventData) => Button.OnPointerUp(eventData);

    public void AddOnClickListener(Action listener) => Button.Clicked += listener;

    public void RemoveOnClickListener(Action listener) => Button.Clicked -= listener;

    protected override void OnEnabled() => WorldSpaceRaycaster.AddButton(this);

    protected override void OnDisabled() => WorldSpaceRaycaster.RemoveButton(this);
}
