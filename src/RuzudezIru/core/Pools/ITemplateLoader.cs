using Engine.Scene;

namespace OrvexCore;

/// <summary>Gives the template scene object stored at an asset path (the asset itself, not a copy).</summary>
public interface ITemplateLoader
{
    SceneObject LoadTemplate(string path);
}
