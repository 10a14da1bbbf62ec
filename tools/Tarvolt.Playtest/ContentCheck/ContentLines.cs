/*
 * Carries the content command's problems and closing totals to Output.Print.
 */
namespace Tarvolt.Playtest;

sealed record ContentProblem(string Problem);

sealed record ContentTotals(int Tables, int Assets, int Problems);
