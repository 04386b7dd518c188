/*
 * Switches scene objects on and off. The overloads for transforms and components forward to the
 * scene object that carries them, so hiding a component deactivates its whole object, not the
 * component alone.
 */
namespace Tevra;

public static class SceneObjectExtension
{
    public static void Show(this SceneObject target) => target.SetActive(true);

    public static void Show(this Transform target) => target.SceneObject.Show();

    public static void Show(this Component target) => target.SceneObject.Show();

    public static void Hide(this SceneObject target) => target.SetActive(false);

    public static void Hide(this Transform target) => target.SceneObject.Hide();

    public static void Hide(this Component target) => target.SceneObject.Hide();
}

/// <summary>Hides its own object as soon as it is created.</summary>
public sealed class Hide : Component
{
    protected override void OnCreate() => SceneObject.Hide();
}
