namespace Machines.Shell;

public sealed class AgeControl : Component
{
    /// <summary>Stores the age, 2 or 5, where every level reads it.</summary>
    public void AgeOfPlayer(int age) => BufferManager.SetVar(BufferManagerData.Vars.Age, age);
}
