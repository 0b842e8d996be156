namespace Torvessa.Engine.Widgets;

/// <summary>Sizes its widget or places its widget's children. It runs at the end of every update, after those below it.</summary>
public interface IArranger
{
    void Arrange();
}
