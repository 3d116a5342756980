/*
 * Gives this machine its own type, with PlayerBase's behaviour unchanged.
 */
namespace Vell;

public class HoverMachine : PlayerBase;
