/*
 * Kind of a board cell; Normal is the default, being zero.
 */
namespace RuzudezIru;

public enum BlockType
{
    Normal = 0,
}
