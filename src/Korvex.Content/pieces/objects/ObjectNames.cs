/*
 * Holds the part names as shared constants, so that the code that builds a piece and the code that
 * looks a part up use the same string. As constants they are compiled into each assembly that uses
 * them, so a changed value needs those rebuilt too.
 */
namespace Korvex.Content;

/// <summary>The names of the moving pieces' parts, which tests and the workbench look for.</summary>
public static class ObjectNames
{
    public const string Latch = "Latch";
    public const string Pad = "Pad";
    public const string Planks = "Planks";
    /// <summary>
    /// Used as a stem: a number from 1 is added, as in "Platform1".
    /// </summary>
    public const string Platform = "Platform";
    public const string Marker = "Marker";
    public const string Cart = "Cart";
    public const string Span = "Span";
    public const string Barrier = "Barrier";
    public const string Block = "Block";
    public const string Chain = "Chain";
    public const string Filler = "Filler";
    public const string Slab = "Slab";
    public const string Truck = "Truck";
    public const string BackGate = "BackGate";
    public const string FrontGate = "FrontGate";
    public const string Unloading = "Unloading";
    public const string Ball = "Ball";
    public const string Jar = "Jar";
    public const string Train = "Train";
    public const string SeeSaw = "SeeSaw";
}
