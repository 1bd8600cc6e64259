namespace Velloway.Host.Drawing;

/// <summary>Reshapes the <see cref="Picture"/> on its node. Enabled effects run in their order each time it is drawn.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(Mesh mesh);
}
