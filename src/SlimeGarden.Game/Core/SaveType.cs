/*
 * Names the five value types for which SaveStore has Save and Load overloads.
 */
namespace SlimeGarden.Game.Core;

public enum SaveType
{
    Bool,
    Int,
    Float,
    DateTime,
    IntArray,
}
