namespace Quarnhold.Engine;

/// <summary>The mouse while its button is down. Positions are window pixels from the top left corner.</summary>
/// <param name="Delta">The way gone since the last event.</param>
/// <param name="IsTap">It has stayed close to where it went down.</param>
public readonly record struct Finger(
    Vector2 Position,
    Vector2 Start,
    Vector2 Delta,
    bool IsOverWidget,
    bool StartedOverWidget,
    bool IsTap
);
