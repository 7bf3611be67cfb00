namespace Game.DevTools;

/// <summary>Handles one typed developer command; answers whether it was understood. The base understands none.</summary>
public class GMInstructionManagerBase
{
    public virtual bool GMInstructionHandle(string gmInstruction) => false;
}
