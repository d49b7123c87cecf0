using System.Numerics;

namespace Forkful.Engine.Rendering.Shapes;

/// <summary>The pixel box a shape is drawn over, and where its first pixel centre and each step lie in the shape's units.</summary>
internal readonly record struct Region(int X0, int Y0, int X1, int Y1, Vector2 Origin, Vector2 StepX, Vector2 StepY);
