namespace Torvessa.Engine.Widgets;

/// <summary>Changes how a widget and its children are drawn, without moving them for layouts or the pointer.</summary>
public interface IAppearance
{
    void Adjust(in Rect rect, ref Matrix3x2 toScreen, ref Color tint);
}
