/*
 * Sent by the sign-in model once a claim's batch has run.
 */
namespace Game.Daily;

public enum SignInEvent
{
    DRAW_SIGN_IN_REWARD = 0,
}
