namespace Vell;

public class PlayerBase : DisposeBase { }
