namespace Marrowdeen;

// UNBUILT
public sealed partial class FaceBook_Manager : Component
{
    public static FaceBook_Manager Instance => Scene.Get<FaceBook_Manager>();
    public void ShareLink() { }
}
