namespace Engine.Rendering;

public enum DrawCommandKind
{
    /// <summary>Starts a camera pass: <see cref="DrawCommand.Rect"/> is the viewport, clear mode and colour apply.</summary>
    BeginPass,

    /// <summary>A textured quad: four vertices from <see cref="DrawCommand.VertexStart"/>.</summary>
    Quad,

    /// <summary>Untextured triangles: <see cref="DrawCommand.VertexCount"/> vertices, three per triangle.</summary>
    Triangles,

    /// <summary>A laid-out text placed by <see cref="DrawCommand.Matrix"/>.</summary>
    Text,

    /// <summary>Restricts drawing to <see cref="DrawCommand.Rect"/> intersected with the enclosing clip.</summary>
    PushClip,

    /// <summary>Restores the clip before the matching <see cref="PushClip"/>.</summary>
    PopClip,

    /// <summary>
    /// The commands of another list, <see cref="DrawCommand.Included"/>, drawn here in their order (a part kept from
    /// frame to frame, such as a UI subtree that did not change). Its clips are balanced; it starts no pass.
    /// </summary>
    Include,
}
