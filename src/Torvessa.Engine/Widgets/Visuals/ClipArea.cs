namespace Torvessa.Engine.Widgets;

/// <summary>Its widget's children are seen and hit only inside its rectangle.</summary>
public sealed class ClipArea : WidgetComponent;
