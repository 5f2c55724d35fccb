using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiStage
{
    private void Emit(UiObject o, Matrix3x2 parent, float parentAlpha)
    {
        if (!o.InternalVisible)
            return;
        float alpha = parentAlpha * o.Alpha;
        if (alpha <= 0f)
            return;
        Matrix3x2 m = o == Root ? parent : o.LocalMatrix() * parent;
        switch (o)
        {
            case UiImage image:
                if (image.Source != null)
                    Add(UiDrawKind.Image, o, m, alpha, image.Color);
                break;
            case UiTextField text:
                if (text.ShownText.Length > 0)
                    Add(UiDrawKind.Text, o, m, alpha, text.Color);
                break;
            case UiGraph graph:
                if (graph.HasShape)
                    Add(UiDrawKind.Rect, o, m, alpha, graph.Color);
                if (graph.NativeObject != null)
                {
                    Add(UiDrawKind.Native, o, m, alpha, UiColor.White);
                    PlaceNative(graph, m);
                }
                break;
            case UiLoader loader:
                if (loader.ContentItem != null || loader.Texture != null)
                    Add(UiDrawKind.Loader, o, m, alpha, loader.Color);
                else if (loader.ContentObject != null)
                    Emit(loader.ContentObject, m, alpha);
                break;
            case UiComponent c:
                if (c.Clip)
                    Add(UiDrawKind.PushClip, o, m, alpha, UiColor.White);
                Matrix3x2 content = Matrix3x2.CreateTranslation(c.ContentOffset) * m;
                int count = c.NumChildren;
                for (int i = 0; i < count; i++)
                    Emit(c.GetChildAt(i), content, alpha);
                if (c.Clip)
                    Add(UiDrawKind.PopClip, o, m, alpha, UiColor.White);
                break;
        }
    }

    private void Add(UiDrawKind kind, UiObject o, in Matrix3x2 m, float alpha, UiColor color) =>
        DrawCommands.Add(new UiDrawCommand
        {
            Kind = kind,
            Source = o,
            Transform = m,
            Width = o.Width,
            Height = o.Height,
            Alpha = alpha,
            Color = color,
            Grayed = o.Grayed,
        });
}
