namespace QAVO;

/// <summary>The base of the start-up procedures, each of which moves on by itself.</summary>
public abstract class ProcedureBase : ProcedureState;
