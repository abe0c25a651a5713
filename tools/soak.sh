#!/bin/sh
# The long soak: half an hour of game time (or MINUTES) of "Parkour 1" and "Parkour 2", headless,
# with the autopilot driving and starting over after every fall. Fails when memory grows more
# than 5 % after the warm-up (the working set 12 % in a soak under ten minutes), a body stops
# being finite, more than three chunks exist, anything throws or logs an error, or the store does
# not add up to the counted pickups.
# The test suite runs two minutes of the same. Usage: tools/soak.sh [MINUTES [SEED]]
set -e
cd "$(dirname "$0")/.."
dotnet build -c Release tests/Cloudrail.Hardening -v quiet -nologo > /dev/null
exec dotnet tests/Cloudrail.Hardening/bin/Release/net10.0/Cloudrail.Hardening.dll soak "${1:-30}" "${2:-7}"
