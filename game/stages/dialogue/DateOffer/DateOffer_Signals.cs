/*
 * Gives the date offer call a hub type of its own, adding no signals to the shared answering set.
 */
namespace Runtime.Signals;

public sealed class DateOffer_Signals : AnsweringCallSignals;
