namespace Scrapfall.Engine;

/// <summary>A component that reshapes the mesh of the graphic on its object, whenever that is rebuilt.</summary>
public interface IMeshModifier
{
    void ModifyMesh(Mesh mesh);
}
