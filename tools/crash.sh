#!/bin/sh
# The long crash test: the game's executable killed with SIGKILL KILLS times (200) at random moments
# of real play on one data folder: the menus (settings, garage purchases), a level (pickups, task
# completions, runs) and the daily route (its best and its ghost), taking turns. After each kill the
# preferences, the settings and the ghost must load with the game's own loaders without a line of
# damage, add up, and keep every bit of progress an earlier audit saw; the game's log must hold no
# error. The test suite runs fifteen kills of the same. Usage: tools/crash.sh [KILLS [SEED]]
set -e
cd "$(dirname "$0")/.."
dotnet build -c Release tests/Cloudrail.Hardening -v quiet -nologo > /dev/null
exec dotnet tests/Cloudrail.Hardening/bin/Release/net10.0/Cloudrail.Hardening.dll crash "${1:-200}" "${2:-7}"
