using Engine;

namespace Desktop.Showcases;

/// <summary>A scene that shows one part of the engine at work, opened with --scene NAME.</summary>
public interface IShowcase
{
    string Name { get; }

    /// <summary>Fills the freshly loaded scene.</summary>
    void Build(Scene scene);
}
