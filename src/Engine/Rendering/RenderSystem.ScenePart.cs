namespace Engine.Rendering;

public sealed partial class RenderSystem
{
    /// <summary>
    /// One camera's kept part of the scene: the visible items in sorted order and the commands they emitted, included
    /// by reference in each frame's list. Valid while the camera draws every frame with the same view.
    /// </summary>
    private sealed class ScenePart
    {
        public ScenePart(Camera camera) => Camera = camera;

        public Camera Camera { get; }

        public DrawList Segment { get; } = new();

        public bool Valid;

        public int UsedFrame;

        public CameraProjection Projection;

        public int CullingMask;

        public float NearClip;

        public float FarClip;

        public SortKey[] Keys = new SortKey[256];

        public int KeyCount;

        /// <summary>Per gathered item (by its index): its sorting as this camera sees it and where its commands lie.</summary>
        public Entry[] Entries = new Entry[256];

        /// <summary>True when the camera still looks as it did when the part was last emitted in full.</summary>
        public bool SeesAsBefore(Camera camera, in CameraProjection projection) =>
            Valid && projection.SameView(Projection) && camera.CullingMask == CullingMask
            && camera.NearClip.Equals(NearClip) && camera.FarClip.Equals(FarClip);

        public void Take(Camera camera, in CameraProjection projection)
        {
            Valid = true;
            Projection = projection;
            CullingMask = camera.CullingMask;
            NearClip = camera.NearClip;
            FarClip = camera.FarClip;
        }
    }

    private struct Entry
    {
        public bool Visible;

        public int SortingLayer;

        public int SortingOrder;

        public float Distance;

        public int Command;

        public int CommandCount;

        public int Vertex;

        public int VertexCount;

        public readonly bool SortsAs(in Entry other) =>
            Visible == other.Visible && (!Visible || (SortingLayer == other.SortingLayer && SortingOrder == other.SortingOrder
                && Distance.Equals(other.Distance)));
    }
}
