/*
 * Keeps cameras in the order they were added, each at most once, and indexing, copying and the
 * main camera search follow that order.
 */
namespace Engine.Rendering;

/// <summary>The enabled cameras of one host, in enable order.</summary>
internal sealed class CameraList
{
    private readonly List<Camera> cameras = new(4);

    public int Count => cameras.Count;

    public Camera this[int index] => cameras[index];

    /// <summary>
    /// Searched afresh on each read, so a changed tag counts at once; the earliest added match
    /// wins.
    /// </summary>
    public Camera? Main
    {
        get
        {
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].SceneObject.Tag == Camera.MAIN_CAMERA_TAG)
                    return cameras[i];
            return null;
        }
    }

    public void Add(Camera camera)
    {
        if (!cameras.Contains(camera))
            cameras.Add(camera);
    }

    public void Remove(Camera camera) => cameras.Remove(camera);

    public void CopyTo(List<Camera> results) => results.AddRange(cameras);
}
