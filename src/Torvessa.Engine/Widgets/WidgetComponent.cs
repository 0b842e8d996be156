namespace Torvessa.Engine.Widgets;

/// <summary>A component that belongs on a widget.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)SceneObject;
}
